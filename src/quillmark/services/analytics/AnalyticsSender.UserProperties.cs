using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2;

// A user property goes with every later event. Each kind of value has its own keys, and removing takes a value only to pick the kind.
public static partial class AnalyticsSender
{
    private static readonly OrderedDictionary<string, CustomEventStringParam> s_stringProperties = [];
    private static readonly OrderedDictionary<string, CustomEventLongParam> s_longProperties = [];
    private static readonly OrderedDictionary<string, CustomEventDoubleParam> s_doubleProperties = [];

    public static void AddUserProperty(string key, string value) => s_stringProperties[key] = new(key, value);

    public static void AddUserProperty(string key, long value) => s_longProperties[key] = new(key, value);

    public static void AddUserProperty(string key, double value) => s_doubleProperties[key] = new(key, value);

    public static void RemoveUserProperty(string key, string value) => s_stringProperties.Remove(key);

    public static void RemoveUserProperty(string key, long value) => s_longProperties.Remove(key);

    public static void RemoveUserProperty(string key, double value) => s_doubleProperties.Remove(key);

    public static void TryAppendUserPropertiesToFBParam(List<EventParameter>? parameters)
    {
        parameters?.AddRange(s_stringProperties.Values.Select(property => new EventParameter(property.Name, property.Value)));
        parameters?.AddRange(s_longProperties.Values.Select(property => new EventParameter(property.Name, property.Value)));
        parameters?.AddRange(s_doubleProperties.Values.Select(property => new EventParameter(property.Name, property.Value)));
    }

    /// <summary>Where kinds share a key, a text wins over an integer and an integer over a floating-point number.</summary>
    public static void TryAppendUserPropertiesTo(IDictionary<string, string>? destination)
    {
        if (destination == null)
            return;

        foreach (var (key, property) in s_doubleProperties)
            destination[key] = $"{property.Value}";
        foreach (var (key, property) in s_longProperties)
            destination[key] = $"{property.Value}";
        foreach (var (key, property) in s_stringProperties)
            destination[key] = $"{property.Value}";
    }
}
