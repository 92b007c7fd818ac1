using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>The place of the social sign-in in a scene. The game has no such sign-in, so it does nothing.</summary>
public sealed class FacebookController : Component;

/// <summary>What is known of the player for the length of the run.</summary>
public static class CGameState
{
    static readonly RunLocal<Picture?> avatar = new();

    public static ref Picture? userAvatar => ref avatar.Value;
}

/// <summary>A profile photo. With no sign-in to fetch it through, it loads nothing.</summary>
public class PhotoFacebook : Photo
{
    /// <summary>"me" for the player, whose first photo is kept as the avatar.</summary>
    public string facebookID = "";

    public PhotoFacebook() => SetRealSize(100, 100);

    public override void Load() { }

    protected override void OnPhotoLoaded(Picture picture)
    {
        base.OnPhotoLoaded(picture);
        if (facebookID == "me")
            CGameState.userAvatar ??= picture;
    }
}
