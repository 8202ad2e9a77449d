namespace Engine.Raylib.Text;

/// <summary>One face of a font file: <paramref name="Index"/> picks the face inside a collection.</summary>
internal readonly record struct FontFace(string Path, int Index);
