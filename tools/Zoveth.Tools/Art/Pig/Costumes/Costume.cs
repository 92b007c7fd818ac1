namespace Zoveth.Tools.Art.Pig;

enum EarStyle { Up, Low, Hidden }

/// <summary>What one character wears. Whatever is left out shows the plain pig.</summary>
sealed record Costume
{
    /// <summary>The whole trunk with its collar, around its centre.</summary>
    public required Func<View, string> Outfit { get; init; }

    /// <summary>The head under the features, for hoods and masks.</summary>
    public Func<View, string> Head { get; init; } = PigHead.Skull;

    /// <summary>Drawn over the head and ears, around the centre of the head.</summary>
    public Func<View, string> Hat { get; init; } = _ => "";

    /// <summary>Glasses and the like, which move with the eyes; drawn as seen from the front.</summary>
    public string Eyewear { get; init; } = "";

    /// <summary>What hangs on the back, around the centre of the trunk: behind the pig, but over it when it walks away.</summary>
    public Func<View, string> Cape { get; init; } = _ => "";

    /// <summary>What the hand holds, upright, with the grip at the origin.</summary>
    public string Prop { get; init; } = "";

    public EarStyle Ears { get; init; }

    public string EarColor { get; init; } = PigHead.Pink;

    public string Sleeves { get; init; } = PigHead.Pink;

    public string Gloves { get; init; } = PigBody.Hoof;

    public string Trousers { get; init; } = PigHead.Pink;

    public string Shoes { get; init; } = PigBody.Hoof;

    public string EyewearFrom(View view) => Eyewear == "" ? "" : view.Pick(Eyewear, Svg.At(1, -3, view.OnFace(Eyewear)), "");

    /// <summary>The right ear as this costume leaves it, around its joint.</summary>
    public string Ear(View view) => Ears switch
    {
        EarStyle.Up => PigHead.Ear(view, EarColor),
        EarStyle.Low => Svg.At(13, 11, PigHead.Ear(view, EarColor), 0.9, 28),
        _ => "",
    };
}
