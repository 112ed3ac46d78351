namespace Quandrix.Engine.Content;

/// <summary>
/// Marks something that content names and the builder must find or make. A type with it has a static
/// <c>Load(string name)</c>; a text member with it just holds the name.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetAttribute(AssetKind kind) : Attribute
{
    public AssetKind Kind => kind;
}

public enum AssetKind { Picture, Sound, Text, Content }
