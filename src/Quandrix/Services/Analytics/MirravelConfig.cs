/*
 * Reads event definitions into a dictionary by token and keeps a list of them beside it.
 * ImportEvents first registers the list, then reads the files in order, so listed events win over
 * the files and earlier files win over later ones.
 */
using System.Globalization;

namespace Quandrix.Services;

public sealed record AnalyticsEvent(string token, string adjustToken, bool isConversionEvent, int conversionValue);

/// <summary>Event definitions, imported from files with lines of "token,attribution token[,conversion value]". A token's first definition holds.</summary>
public sealed class MirravelConfig
{
    public List<string> files = [];
    public List<AnalyticsEvent> importedEvents = [];
    public readonly Dictionary<string, AnalyticsEvent> events = [];

    public void ImportEvents()
    {
        RegisterImportedEvents();
        foreach (var file in files) ImportEvents(file);
    }

    public bool ImportEvents(string? file)
    {
        if (string.IsNullOrWhiteSpace(file) || !File.Exists(ReadOnlyData.PathOf(file))) return false;

        foreach (var line in File.ReadLines(ReadOnlyData.PathOf(file)))
        {
            // A line without a comma throws, an empty line included; the definitions read before
            // it stay registered.
            if (line.Split(',') is not [var token, var adjustToken, .. var rest]) throw new FormatException($"{file}: \"{line}\" has no attribution token.");

            // "a,b,7" is a conversion event with value 7, while "a,b" is none and gets 0.
            var definition = new AnalyticsEvent(token, adjustToken, rest.Length > 0, rest.Length > 0 ? int.Parse(rest[0], CultureInfo.InvariantCulture) : 0);
            if (events.TryAdd(token, definition)) importedEvents.Add(definition);
        }

        return true;
    }

    public void RegisterImportedEvents() => importedEvents.ForEach(definition => events.TryAdd(definition.token, definition));
}
