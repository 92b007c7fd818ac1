/*
 * Checks when hot time runs, how long it lasts and what a stage start costs in hearts. Hot time
 * comes from two sources, daily windows in the server's table and grants kept locally, and a grant
 * is queued behind whichever ends later. The tests set host.Clock directly or move it with Skip,
 * so results depend on the order of clock changes, grants and equips.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Online;

namespace Zoveth.Tests;

public sealed class HeartTests : EconomyTest
{
    /// <summary>
    /// The begin is included and the end is not: 12:00:00 is open, 13:00:00 is shut. A window from
    /// 23 to 1 does not wrap around midnight, so it is shut at 23:30.
    /// </summary>
    [Theory]
    [InlineData(12, 13, true, "11:59:59", false)]
    [InlineData(12, 13, true, "12:00:00", true)]
    [InlineData(12, 13, true, "13:00:00", false)]
    [InlineData(12, 13, false, "12:30:00", false)]
    [InlineData(23, 1, true, "23:30:00", false)]
    public void AServerWindowOpensEveryDay(int begin, int end, bool active, string time, bool expected)
    {
        AddWindow(begin, end, active);
        host.Clock.Now = host.Clock.Now.Date + TimeSpan.Parse(time);

        Assert.Equal(expected, HotTimeController.IsActivatedHotTime());
    }

    /// <summary>
    /// Setting the clock back leaves at most the 600 s granted, also across a month or a year,
    /// while moving it on uses them up: 5 minutes leave 300 s, 20 minutes none.
    /// </summary>
    [Theory]
    [InlineData("2027-05-10T12:00", "2027-05-09T12:00", 600)]
    [InlineData("2027-02-01T00:05", "2027-01-31T23:55", 600)]
    [InlineData("2027-01-01T00:05", "2026-12-31T23:55", 600)]
    [InlineData("2027-05-10T12:00", "2027-05-10T12:05", 300)]
    [InlineData("2027-05-10T12:00", "2027-05-10T12:20", 0)]
    [InlineData("2027-05-10T12:00", "2027-05-12T12:00", 0)]
    public void MovingTheClockBackGivesNoHotTimeBeyondWhatWasLeft(DateTime granted, DateTime moved, int left)
    {
        host.Clock.Now = granted;
        HotTimeController.AddHotTime(600);
        host.Clock.Now = moved;
        // The rest must be worked out from the save, as it is when a player changes the clock with
        // the game closed.
        host.Restart();
        Reload();
        // Allows one second for the time that starting up takes.
        Assert.InRange(HotTimeController.RemainingSeconds, Math.Max(left - 1, 0), left);

        // From there it counts down as any hot time does.
        Skip(100);
        Assert.InRange(HotTimeController.RemainingSeconds, Math.Max(left - 101, 0), Math.Max(left - 100, 0));
    }

    [Fact]
    public void GrantsQueueBehindWhateverHotTimeRuns()
    {
        var today = host.Clock.Now.Date;
        host.Clock.Now = today.AddHours(12);
        HotTimeController.AddHotTime(600);
        Skip(100);
        // The first grant ends at 12:10 and this one comes at 12:01:40. It is added to that end,
        // not to the present, which gives 12:20.
        HotTimeController.AddHotTime(600);
        Assert.Equal(today.AddHours(12).AddMinutes(20), HotTimeController.GetHotTimeEndDate());

        AddWindow(12, 13);
        Equip(CharacterTraitType.HOTTIME_DURATION, 0.5);
        // The trait makes 900 s of 600 s. The window's end at 13:00 is later than 12:20, so the
        // grant runs from there to 13:15.
        HotTimeController.AddHotTime(600);
        // A negative grant must not shorten what is already queued.
        HotTimeController.AddHotTime(-600);
        Assert.Equal(today.AddHours(13).AddMinutes(15), HotTimeController.GetLocalHotTimeEndDate());

        // Added to a date as it stands, this would overflow; hot time must still be running
        // afterwards.
        HotTimeController.AddHotTime(long.MaxValue);
        Assert.True(HotTimeController.IsActivatedHotTimeLocal());
    }

    [Fact]
    public void AStartCostsAHeartUnlessATraitOrHotTimeWaivesIt()
    {
        Assert.True(HeartController.UseHeart());
        Equip(CharacterTraitType.NO_USE_HEART, 1);
        Assert.True(HeartController.UseHeart());
        // The trait is still worn, yet the last start reports only play_hottime and no
        // character_bonus, so hot time is asked first.
        HotTimeController.AddHotTime(60);
        Assert.True(HeartController.UseHeart());

        // Of the five hearts only the first start took one.
        Assert.Equal(4, Balance(ID_MONEY.HEART));
        Assert.Equal(
        [
            "use_heart Age=0 Gender=0 useHeartCount=1 stage=0 playTime=0 character=0 stageClearCount=0 characterBonus=0",
            "use_heart Age=0 Gender=0 useHeartCount=0 stage=0 playTime=0 character=1 stageClearCount=0 characterBonus=1",
            "character_bonus Age=0 Gender=0 placement=20 trait=1 stage=0 playTime=0 currentCharacter=1",
            "play_hottime Age=0 Gender=0 hotTime=99 stage=0 playTime=0 character=1 stageClearCount=0",
        ], host.Events().Select(sent => $"{sent}"));
    }

    /// <summary>
    /// The end lies on the following day, yet the cases expect the window to shut at that hour on
    /// the same day, so only the time of day counts.
    /// </summary>
    static void AddWindow(int beginHour, int endHour, bool active = true) =>
        ModelContext.Instance.ControlHotTimeTable.Add(new ControlHotTime
        {
            HotTimeBegin = new DateTime(2020, 1, 1, beginHour, 0, 0),
            HotTimeEnd = new DateTime(2020, 1, 2, endHour, 0, 0),
            active = active,
        });
}
