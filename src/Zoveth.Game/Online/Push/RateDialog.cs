using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>A plainer way to ask for a rating than <see cref="ReviewController"/>; no flow opens it.</summary>
public sealed class RateDialog : Dialog
{
    /// <summary>Leaves the dialog open.</summary>
    public void OnYesClick()
    {
        AppRecords.RateGame();
        CAnalytics.LogEvent("rate_dialog", "rate");
    }

    public void OnNoClick()
    {
        Close();
        CAnalytics.LogEvent("rate_dialog", "later");
    }
}

public sealed class ShowRateDialog : Component
{
    public void Show() { }
}
