namespace Quandrix.Engine.Content;

/// <summary>The three ways to write a step: <c>verb</c>, <c>verb: value</c> and <c>verb: { field: value }</c>.</summary>
public static class StepSyntax
{
    public static (string Verb, Data Value) Split(Data step) => step switch
    {
        { Text: { } verb } => (verb, step.With(text: null)),
        { Map.Count: 1 } => (step.Map.GetAt(0).Key, step.Map.GetAt(0).Value),
        _ => throw step.Error("a step is one verb with its value; is a comma or a dash missing?"),
    };

    /// <summary>The step's type and its fields as a map.</summary>
    public static (Type Type, Data Fields) Arguments(string verb, Data value)
    {
        var (type, attribute) = ContentTypes.Step(verb) ?? throw value.Error($"there is no step '{verb}'");
        var primary = Member.Require(type, attribute.Primary, value);
        var named = value.IsNothing || (value.Map is not null && (primary.Type != typeof(Assignments) || value[primary.Name] is not null));
        return (type, named ? value : value.With([KeyValuePair.Create(primary.Name, value)]));
    }
}
