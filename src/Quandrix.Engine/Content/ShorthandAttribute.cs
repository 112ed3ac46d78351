namespace Quandrix.Engine.Content;

/// <summary>Lets content set this member of a component with one lower-case key on the node, which also adds the component.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute(string key) : Attribute
{
    public string Key => key;
}
