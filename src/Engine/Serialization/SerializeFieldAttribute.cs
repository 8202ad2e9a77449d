namespace Engine.Serialization;

/// <summary>Marks a private field as part of an object's saved and copied state.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute;
