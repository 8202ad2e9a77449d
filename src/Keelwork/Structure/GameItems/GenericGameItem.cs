namespace Keelwork.Structure.GameItems;

/// <summary>An item of any other kind a project needs, with the base item behaviour and the default counter list.</summary>
public class GenericGameItem : GameItem
{
    public override string IdentifierBase => "GenericGameItem";

    public override string IdentifierBasePrefs => "GGI";
}
