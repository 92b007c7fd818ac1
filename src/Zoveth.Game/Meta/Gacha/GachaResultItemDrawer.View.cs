using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class GachaResultItemDrawer
{
    const float FirstTurn = 0.2f, TurnSeconds = 0.17f, PopSeconds = 0.28f;

    // When each clip of the capsule cracks it open.
    const float ExpensiveCrack = 0.4f, CheapCrack = 0.3f;

    /// <summary>How long it takes until that many tiles have all shown their prizes.</summary>
    public static float SecondsToReveal(int tiles) => StartOf(tiles - 1) + ExpensiveCrack + PopSeconds;

    /// <summary>A tile that stays unseen until it has a prize and <paramref name="turn"/> others have popped out.</summary>
    public static SceneObject Build(int turn)
    {
        var drawer = new GachaResultItemDrawer { Turn = turn };
        var prize = Node("Prize",
            Sprite("Frame", "gacha/frame"),
            Sprite("FrameCheap", "gacha/frame_cheap"),
            Icon("Icon", null, 90).At(0, 4),
            Caption("LabelCount", size: 34).Aligned(Anchor.Right).Sized(120, 44).At(6, -42),
            Label("LabelName", size: 24).Sized(184, 32).At(0, -87)).Scaled(0);
        var capsule = Skeleton("SpineGachaEffect", "gacha_effect").Overlaid();
        float start = StartOf(turn);

        // The prize pops out in front of its capsule's burst, which leaves its count and name readable.
        return Node($"Item{turn}", capsule, prize).Sized(140).With(drawer).With(new Animator(
            new("Waiting"),
            Reveal(ExpensiveState, drawer.PlayExpensiveAnimation, start + ExpensiveCrack, Sound.Others.GetFruits),
            Reveal(CheapState, drawer.PlayCheapAnimation, start + CheapCrack, Sound.Others.BrickAdd)));

        AnimatorState Reveal(string name, Action dropCapsule, float crack, Sound.Others sound) =>
            new(name, crack + PopSeconds, t =>
            {
                capsule.Scaled(Ease.Back.At((t - start) / TurnSeconds));
                prize.Scaled(Ease.Back.At((t - crack) / PopSeconds));
            })
            {
                Events = [(start, dropCapsule), (crack, () => Sound.Instance.Play(sound))],
            };
    }

    static float StartOf(int turn) => FirstTurn + turn * TurnSeconds;
}
