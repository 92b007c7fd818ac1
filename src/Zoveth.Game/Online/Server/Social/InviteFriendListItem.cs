/*
 * Shows one friend and lets the player tick or untick the entry; Build fills it, and OnToggleClick
 * reports changes.
 */
using System.Globalization;
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>A friend in a list of invitations: a photo, a name and a tick.</summary>
public sealed class InviteFriendListItem : Component
{
    const int NameLength = 6;

    public required Text nameText;
    public required Photo photo;
    public required Toggle toggleCheck;
    public Action? onToggleChanged;

    public void Build(string name, string avatarUrl)
    {
        // Counts whole text elements, not chars, so the cut never splits an emoji: seven letters
        // become the first six.
        var letters = new StringInfo(name);
        nameText.Value = letters.LengthInTextElements > NameLength ? letters.SubstringByTextElements(0, NameLength) : name;
        photo.url = avatarUrl;
        photo.SetSize(90, 90);
        photo.SetRealSize(99, 99);
        photo.Load();
    }

    public void OnToggleClick()
    {
        Sound.Instance.PlayButton(Sound.Button.Positive);
        toggleCheck.IsOn = !toggleCheck.IsOn;
        // Called after the flip, so a listener reads the new state.
        onToggleChanged?.Invoke();
    }
}
