/*
 * Tests rigs from their text to the drawn picture: the mistakes the reader reports, the pose,
 * skins and mirroring, the order of playback signals, and a follower on a bone. Most tests show
 * the same figure through a RigBench, then move time either with State.Advance, which steps the
 * playback alone, or by running the host, which also heeds the object's active state, Frozen and
 * TimeScale.
 */
namespace Zoveth.Tests;

public class RigTests
{
    /// <summary>
    /// At rest the hand is at x 150, so the glove's square covers 150 to 170. Values in clips add
    /// to the rest pose: "arm.x 0:0" leaves the arm at 100. "big swing" takes the length and the
    /// grab event from reach, and a*.rot turns the arm but not the hand's own rotation.
    /// </summary>
    const string Figure = """
        bone arm x=100   # to the right
        bone hand arm x=50
        slot glove hand glove
        include shared
        clip reach 1
          arm.x linear 0:0 1:100
          event grab 0.5
        clip "big swing" 1 like reach
          arm.x 0:0
          a*.rot 0:90
          hand.scale 0:2
        clip blink 1
          glove.show 0:glove 0.5:p/blue
        """;

    /// <summary>
    /// Each skin says which picture the name "glove" stands for, and a dash means none. A clip may
    /// name a picture directly instead, as blink does with p/blue.
    /// </summary>
    const string Skins = "skin default\n glove = p/red\nskin cold\n glove = p/blue\nskin bare\n glove = -";

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Blank and comment lines count towards the line number, and a mistake in included text is
    /// reported under the included file with that file's own numbering.
    /// </summary>
    [Theory]
    [InlineData("bone a\nbone b nobody", "", "test.rig:2: There is no bone \"nobody\"")]
    [InlineData("slot s root p/green", "", "test.rig:1: There is no picture \"p/green\"")]
    [InlineData("clip c 1\n\n ghost.alpha 0:1", "", "test.rig:3: There is no slot \"ghost\"")]
    [InlineData("clip c 1\n root.x 1:0 0:1", "", "test.rig:2: The key \"0:1\"")]
    [InlineData("clip c 1\n root.x 0:0:wobbly", "", "test.rig:2: There is no ease")]
    [InlineData("include shared", "# skins\nskin s\n a = p/none", "shared.rig:3: There is no picture")]
    [InlineData("include shared", "include test", "shared.rig:1: \"test\" includes itself")]
    public void MistakesNameTheirFileAndLine(string rig, string shared, string expected)
    {
        using var bench = new RigBench(rig, shared);
        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => Resources.Rig("test")).Message);
    }

    [Fact]
    public void PicturesFollowBonesSkinsAndTheMirror()
    {
        using var bench = new RigBench(Figure, Skins);
        var rig = bench.Show();
        Assert.Equal(Red, bench.Host.ColorAt(160, 10));

        rig.Play("blink");
        rig.State.Advance(0.49f);
        Assert.Equal(Red, bench.Host.ColorAt(160, 10));
        rig.State.Advance(0.02f);
        Assert.Equal(Blue, bench.Host.ColorAt(160, 10));

        (rig.Skin, rig.FlipX, rig.Frozen) = ("cold", true, true);
        rig.Play("big swing");
        // The arm stands at (100, 0) turned by 90 degrees, which puts the hand at (100, 50).
        // Doubled in size, the square covers x 60 to 100 and y 50 to 90, and the mirror makes that
        // -100 to -60. At its plain size it would miss this point. The rig is frozen, yet the new
        // clip's pose shows.
        Assert.Equal(Blue, bench.Host.ColorAt(-65, 85));

        rig.Skin = "bare";
        Assert.Null(rig.MeasurePose());
        Assert.Throws<InvalidOperationException>(() => rig.Skin = "missing");
        Assert.Throws<InvalidOperationException>(() => rig.Play("missing"));
    }

    [Fact]
    public void OneLongStepRaisesEverySignalOfAQueueInOrder()
    {
        using var bench = new RigBench(Figure, Skins);
        var state = bench.Show().State;
        var heard = new List<string>();
        state.Started.Add(clip => heard.Add("+" + clip.Name));
        state.Ended.Add(clip => heard.Add("-" + clip.Name));
        state.Completed.Add(clip => heard.Add("done"));
        state.Event.Add(moment => heard.Add(moment.Name));

        state.Play("blink", loop: true);
        state.Queue("reach");
        state.Queue("big swing", loop: true, delay: 0.5f);
        // The looping blink gives way to reach at the end of its round, at 1 second. Reach grabs
        // at 1.5 and is done at 2, but is kept for the delay until 2.5. "big swing" then grabs at
        // 3 and completes at 3.5, which leaves 0.25 seconds of its second round.
        state.Advance(3.75f);

        Assert.Equal("+blink done -blink +reach grab done -reach +big swing grab done", string.Join(' ', heard));
        Assert.Equal(0.25f, state.Current!.Time, 3);
    }

    [Fact]
    public void AListenerMayReplaceTheClipAndRebuildDropsIt()
    {
        using var bench = new RigBench(Figure, Skins);
        var rig = bench.Show();
        rig.State.Event.Add(_ => rig.Play("blink"));
        rig.Play("reach");
        rig.QueueEmpty();
        // The grab at 0.5 seconds plays blink, which also throws away the queued empty clip;
        // otherwise that would have followed long before 3 seconds.
        bench.Host.Run(3);
        Assert.Equal("blink", rig.CurrentClip);

        rig.StartingClip = "reach";
        rig.Rebuild();
        rig.QueueEmpty();
        // The rebuilt rig starts reach by itself and passes its grab again. Had the listener
        // survived, blink would be playing now.
        bench.Host.Run(1.1f);
        Assert.Equal("<empty>", rig.CurrentClip);
    }

    [Fact]
    public void TimeRunsOnlyWhileActiveAndUnfrozen()
    {
        using var bench = new RigBench(Figure, Skins);
        var rig = bench.Show();
        rig.Object.SetActive(false);
        var playback = rig.Play("reach")!;
        bench.Host.Run(1);
        rig.Frozen = true;
        rig.Object.SetActive(true);
        bench.Host.Run(1);
        (rig.Frozen, rig.TimeScale) = (false, 0.5f);
        bench.Host.Run(1);
        // The second spent inactive and the one spent frozen do not count, and the last counts
        // half.
        Assert.Equal(0.5f, playback.Time, 3);
    }

    [Fact]
    public void AFollowerTracksItsBoneThroughACrossFade()
    {
        using var bench = new RigBench(Figure, Skins);
        var rig = bench.Show();
        var item = Tree.Node("Item").With(new BoneFollower { Target = rig, Bone = "hand", FollowsScale = true });
        rig.Object.At(10, 0).Holding(item);
        rig.Play("blink");
        bench.Host.Render().Dispose();

        rig.Play("big swing");
        bench.Host.Run(rig.CrossFade / 2);
        // Halfway through the fade the turn is near 45 degrees, with room for whole frames.
        Assert.InRange(item.Rotation, 30, 65);
        bench.Host.Run(rig.CrossFade);
        Assert.Equal(
            (new Vector2(110, 50), 90, 2),
            (Vector2.Round(item.WorldPosition), MathF.Round(item.Rotation), MathF.Round(item.Scale.X)));
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        using var bench = new RigBench(Figure, Skins);
        var rig = bench.Show();
        rig.Play("reach", loop: true);
        // The first round is thrown away, since it may pay for one-time work such as compiling the
        // methods.
        Allocated();
        Assert.Equal(0, Allocated());

        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Two and a half rounds of the clip take in its restarts and its event as well as
            // plain frames.
            rig.State.Advance(2.5f);
            rig.MeasurePose();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
