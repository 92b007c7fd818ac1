using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The plan of a house, which fills with brickwork from the ground up as thrown bricks land on it.</summary>
public sealed class Brickwork : Component
{
    /// <summary>From the bottom of the pictures to the foot of the walls, and from there to the top of every plan.</summary>
    const float Ground = 18, Height = 336;
    const float FlightSeconds = 0.42f, RiseRate = 14, Arc = 90;

    SceneObject courses = null!, bricks = null!, flights = null!;
    UserCharacter? owner;
    int inFlight;

    /// <summary>How much of the plan is filled at this moment: 0 to 1.</summary>
    public float Level
    {
        get;
        private set
        {
            field = value;
            courses.Size = courses.Size with { Y = value > 0 ? Ground + value * Height : 0 };
        }
    }

    float Landed => owner is { character.building_asset_count: > 0 and var needed }
        ? Math.Clamp((float)(owner.brickCount - inFlight) / needed, 0, 1)
        : 1;

    public static SceneObject Build(string name)
    {
        var work = new Brickwork();
        return Houses.Frame(name,
            Node("Courses", Houses.Frame("Bricks").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Keep(out work.bricks))
                .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Sized(Houses.Size.X, 0).Clipped().Keep(out work.courses),
            Node("Flights").At(Anchor.Bottom, 0, Ground).Keep(out work.flights)).With(work);
    }

    /// <summary>Shows that character's plan and follows its bricks from now on.</summary>
    public void Show(UserCharacter user)
    {
        if (user == owner)
            return;

        owner = user;
        Houses.Show(Object, user.id, "plan");
        Houses.Show(bricks, user.id, "bricks");
        Settle();
    }

    /// <summary>Sends the brick that was just added from a point of the canvas to the top of the wall.</summary>
    public void Throw(Vector2 from)
    {
        // The narrowest house is 232 wide, and every roof narrows towards its top.
        float level = Landed, reach = 110 * Math.Min(2 * (1 - level), 1);
        inFlight++;
        StartRoutine(Fly(flights.ToLocal(from), new Vector2(Rng.Range(-1f, 1f) * reach, level * Height)));
    }

    protected override void OnEnabled() => Settle();

    protected override void OnFrame()
    {
        if (Level != Landed)
            Level = Math.Abs(Landed - Level) < 0.001f ? Landed : float.Lerp(Landed, Level, MathF.Exp(-RiseRate * Time.DeltaTime));
    }

    void Settle()
    {
        StopAllRoutines();
        flights.DestroyChildren();
        inFlight = 0;
        Level = Landed;
    }

    IEnumerator<Wait> Fly(Vector2 start, Vector2 end)
    {
        var brick = Icon("Brick", "Icon/brick", 84);
        brick.SetParent(flights);
        yield return StartRoutine(TransformExtension.Over(FlightSeconds, t =>
        {
            brick.LocalPosition = Vector2.Lerp(start, end, t) + new Vector2(0, (Arc + (end.Y - start.Y) / 4) * 4 * t * (1 - t));
            brick.Rotation = -360 * t * Math.Sign(end.X);
        }));

        inFlight--;
        brick.Destroy();
        var dust = Sprite("Dust", "closet/dust").At(end.X, end.Y);
        dust.SetParent(flights);
        yield return StartRoutine(TransformExtension.Over(0.35f, t =>
            dust.Scaled(float.Lerp(0.6f, 1.5f, Ease.Out.At(t))).Graphic!.Alpha = 1 - t * t));
        dust.Destroy();
    }
}
