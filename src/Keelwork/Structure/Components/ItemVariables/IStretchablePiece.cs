namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>A pattern piece whose stored length the scale-from-variable components set along with its model's scale.</summary>
public interface IStretchablePiece
{
    int Length { get; set; }
}
