namespace Keelwork.Structure.Levels;

/// <summary>The dialog that shows a level's end; it enters itself in <see cref="LevelManager.EndOfLevelDialog"/>.</summary>
public interface IEndOfLevelDialog
{
    void Show(bool isWon);
}
