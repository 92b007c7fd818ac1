using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

/// <summary>
/// The mailbox's part in the tutorial. While the tutorial runs, the mailbox asks the server for nothing and lists only the
/// gift of the step, which is granted on the device and taken by its own button, the one that the tutorial points at; the
/// badge stays hidden until the tutorial is over.
/// </summary>
static class MailboxTutorial
{
    public static bool IsRunning => TutorialController.Instance.IsProgressing;

    public static bool HidesBadge => TutorialController.Flag < TutorialFlag.FINISHED;

    /// <summary>
    /// The step's gift, which shows only between the tutorial's touch on the mailbox button and its touch on the gift; null
    /// at any other moment.
    /// </summary>
    public static UserPost? Gift =>
        TutorialController.Instance.TutorialIndex == 1 ? DevicePosts.OfTutorial(TutorialController.Flag) : null;
}
