namespace Engine.Raylib.Text;

/// <summary>How a glyph is drawn beyond its face: twice a little apart when no bold face has it, leaning when italic.</summary>
internal readonly record struct GlyphStyle(bool FauxBold, bool Italic);
