namespace KerbRush.Platform;

/// <summary>One named value of an analytics event: a text, an integer or a real.</summary>
public readonly record struct EventParameter
{
    private EventParameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    public object Value { get; }

    public static EventParameter Text(string name, string value) => new(name, value);

    public static EventParameter Integer(string name, long value) => new(name, value);

    public static EventParameter Real(string name, double value) => new(name, value);
}
