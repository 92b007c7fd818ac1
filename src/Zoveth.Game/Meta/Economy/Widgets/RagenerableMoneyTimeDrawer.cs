using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>Keeps the label on its object counting down to the next unit of a money that refills.</summary>
public sealed class RagenerableMoneyTimeDrawer : Component
{
    public const string FULLY_CHARGED_MESSAGE = "00:00";

    public ID_MONEY id;

    int shownSeconds;

    protected override void OnFirstFrame() => Object.Get<Text>()?.Value = FULLY_CHARGED_MESSAGE;

    protected override void OnFrame()
    {
        if (GameMoneyController.Instance.GetGameMoney(id) is not { hasTimer: true, SecondsToNextUnit: var seconds }
            || seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        Object.Get<Text>()?.Value = DateTimeController.FormatCountdown(seconds);
    }
}
