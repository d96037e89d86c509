namespace Quillmark.Core.AnalyticsV2;

/// <summary>A named value of a custom event.</summary>
public class CustomEventParam<T>
{
    public string Name { get; set; } = "";

    public T? Value { get; set; }
}

/// <summary>A text of a custom event.</summary>
public sealed class CustomEventStringParam() : CustomEventParam<string>
{
    public CustomEventStringParam(string name, string? value) : this() => (Name, Value) = (name, value);
}

/// <summary>An integer of a custom event.</summary>
public sealed class CustomEventLongParam() : CustomEventParam<long>
{
    public CustomEventLongParam(string name, long value) : this() => (Name, Value) = (name, value);
}

/// <summary>A floating-point number of a custom event.</summary>
public sealed class CustomEventDoubleParam() : CustomEventParam<double>
{
    public CustomEventDoubleParam(string name, double value) : this() => (Name, Value) = (name, value);
}
