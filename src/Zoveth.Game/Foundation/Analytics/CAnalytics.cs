namespace Zoveth.Foundation;

/// <summary>Marks moments that are worth naming but are reported to no service.</summary>
public static class CAnalytics
{
    public static void LogEvent(string contentType, string? itemID = null, double value = 0) { }
}
