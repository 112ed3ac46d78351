namespace Quandrix.Frame;

/// <summary>Finds configuration objects by their type's name.</summary>
public static class WGUtility
{
    public static T? LoadConfig<T>() where T : class, new() => Catalogue.Config<T>("Config/" + typeof(T).Name);
}
