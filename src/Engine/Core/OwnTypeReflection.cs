namespace Engine.Core;

/// <summary>Why the engine's reflection over saved fields, components and listeners is safe in a natively compiled game.</summary>
/// <remarks>
/// That reflection reaches the game's own classes (and lists and arrays of them), named by data rather than by code,
/// so no analysis can see them. A natively compiled game therefore keeps every member of its own assemblies and the
/// parameterless constructor of <see cref="List{T}"/>; the game's project says so where it asks for native compilation.
/// </remarks>
internal static class OwnTypeReflection
{
    public const string Justification =
        "Reaches only the game's own types and lists and arrays of them; a natively compiled game roots its own assemblies and keeps List's parameterless constructor.";
}
