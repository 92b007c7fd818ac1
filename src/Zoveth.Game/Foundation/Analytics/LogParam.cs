/*
 * Each constructor stores its value in the field of the matching type and sets the tag, which
 * GetParameter later reads to build the parameter that the service takes.
 */
namespace Zoveth.Foundation;

public enum ParamType
{
    INT,
    DOUBLE,
    STRING,
}

/// <summary>One parameter of an analytics event; <see cref="type"/> says which of the values is sent.</summary>
public readonly struct LogParam
{
    public readonly string key;
    public readonly ParamType type;
    public readonly int valueInt;
    public readonly double valueDouble;
    /// <summary>
    /// Set by the three constructors only; in default(LogParam) it stays null.
    /// </summary>
    public readonly string valueString = "";

    public LogParam(string key, int value) => (this.key, type, valueInt) = (key, ParamType.INT, value);

    public LogParam(string key, double value) => (this.key, type, valueDouble) = (key, ParamType.DOUBLE, value);

    public LogParam(string key, string value) => (this.key, type, valueString) = (key, ParamType.STRING, value);

    /// <summary>
    /// INT goes through the last arm, as would a value outside the enumeration.
    /// </summary>
    public AnalyticsParameter GetParameter() => type switch
    {
        ParamType.DOUBLE => new(key, valueDouble),
        ParamType.STRING => new(key, valueString),
        _ => new(key, valueInt),
    };
}
