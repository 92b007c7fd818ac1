/*
 * Checks when analytics events leave LogController: they wait until the analytics service is
 * ready, go out in order, and some names go out once per run or once per install. The base
 * constructor has already loaded the scene and stepped, so a test that needs the waiting state
 * loads the scene again.
 */
using Zoveth.Foundation;
using Zoveth.Local;

namespace Zoveth.Tests;

public sealed class LogControllerTests : EconomyTest
{
    [Fact]
    public void EventsWaitForReadinessAndGoOutInOrderWithTheAnswersOfThatMoment()
    {
        // Without a step after this load, analytics are not ready yet, and both events have to
        // wait.
        host.Load("Economy");
        LogController.LogEvent("a", new("whole", 1), new("real", 1.5), new("text", "돼지"));
        LogController.LogEvent("b");
        Assert.Empty(host.Events());

        (Prefs.Age, Prefs.Gender) = (PRIVACY_AGE_GROUP.AGE_20_TO_25, PRIVACY_GENDER_GROUP.GENDER_FEMALE);
        host.Step();

        Assert.Equal(
            [
                """{"name":"a","params":{"Age":3,"Gender":2,"whole":1,"real":1.5,"text":"돼지"}}""",
                """{"name":"b","params":{"Age":3,"Gender":2}}""",
            ],
            File.ReadLines(host.Data.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void SomeEventsGoOncePerRunAndSomeOncePerInstall()
    {
        for (int run = 0; run < 2; run++)
        {
            host.Restart();
            host.Load("Economy");
            for (int frame = 0; frame < 2; frame++)
            {
                // Four calls in two runs send "run" twice and "install" once.
                LogController.LogEventOnce("run");
                LogController.LogFirstEvent("install");
                host.Step();
            }
        }

        Assert.Equal(["run", "install", "run"], host.Events().Select(sent => sent.Name));
    }

    [Theory]
    [InlineData(AnalyticsStatus.Unavailable)]
    [InlineData(null)]
    public void EventsThatNeverLeftEndWithTheSceneAndAreNotMarkedAsSent(AnalyticsStatus? status)
    {
        App.Service<LocalAnalytics>().Status = status;
        Reload();
        LogController.LogEvent("lost");
        LogController.LogFirstEvent("install");

        App.Service<LocalAnalytics>().Status = AnalyticsStatus.Available;
        Reload();
        // This goes out because the unsent "install" above was not recorded as sent.
        LogController.LogFirstEvent("install");

        Assert.Equal(["install"], host.Events().Select(sent => sent.Name));
    }
}
