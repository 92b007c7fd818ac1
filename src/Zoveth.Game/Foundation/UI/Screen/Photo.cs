/*
 * Downloads a picture, optionally crops it, and puts it on an Image at a set size. Load starts the
 * download, MyPictureCallback retries or accepts the result, and SetPhoto keeps and shows it. Set
 * the url and both sizes before Load, since they are read along the way.
 */
namespace Zoveth.Foundation;

/// <summary>An image that shows a picture from a web address.</summary>
public class Photo : Component
{
    const int MaxAttempts = 3;

    public Image? photo;
    public string url = "";
    public int width, height, realWidth, realHeight;
    public Picture? sprite;
    public readonly Signal<Picture> onPhotoLoaded = new();

    int failures;

    /// <summary>The size at which the picture is shown.</summary>
    public void SetSize(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    /// <summary>The part of the downloaded picture that is used.</summary>
    public void SetRealSize(int realWidth, int realHeight)
    {
        this.realWidth = realWidth;
        this.realHeight = realHeight;
    }

    public virtual void Load()
    {
        // A picture already held is shown again without a download, and onPhotoLoaded is not
        // raised for it.
        if (sprite != null)
            SetPhoto(sprite);
        else
            PictureDownload.Start(this, url, MyPictureCallback);
    }

    public void SetPhoto(Picture picture)
    {
        sprite = picture;
        if (photo != null)
        {
            photo.Picture = picture;
            photo.Color = Color.White;
            photo.Object.Size = new Vector2(width, height);
        }
    }

    protected virtual void MyPictureCallback(Picture? texture)
    {
        if (texture == null)
        {
            // Runs 1, 2, 0: the first two failures load again, the third wraps to 0 and stops,
            // which leaves a later Load its full three attempts.
            failures = (failures + 1) % MaxAttempts;
            if (failures > 0)
                Load();
            return;
        }

        failures = 0;
        // Unless both real sizes are positive, the whole picture is used.
        var picture = realWidth > 0 && realHeight > 0 ? texture.Crop(new Vector2(realWidth, realHeight)) : texture;
        SetPhoto(picture);
        OnPhotoLoaded(picture);
    }

    protected virtual void OnPhotoLoaded(Picture picture) => onPhotoLoaded.Raise(picture);
}
