namespace Zoveth.Meta;

/// <summary>The count on the mailbox button: set at each login, and cleared when the mailbox opens.</summary>
public static class PostBadge
{
    static readonly RunLocal<int> count = new();

    /// <summary>How often a mailbox has opened and cleared the badge in this run.</summary>
    static readonly RunLocal<int> clearings = new();
    static readonly RunLocal<Signal> changed = new(() => new Signal());

    public static int Count
    {
        get => count.Value;
        set
        {
            count.Value = value;
            Changed.Raise();
        }
    }

    /// <summary>Raised by every write of <see cref="Count"/>, even of the same count.</summary>
    public static Signal Changed => changed.Value;

    /// <summary>
    /// Sets the badge after a login to the posts that the mailbox would show. The server's count takes in posts that it lists
    /// again though their gifts were granted, and posts that are no gift, so when it counts any, its list is asked for and
    /// sorted as the mailbox sorts it. Without that list the mailbox shows nothing, not even the day's rewards, so neither does
    /// the badge. A mailbox that opens meanwhile has cleared the badge, and the list changes it no more.
    /// </summary>
    public static void CountWaitingPosts(int serverCount)
    {
        if (serverCount <= 0)
        {
            Count = MonthlyReward.Offered().Count();
            return;
        }

        int cleared = clearings.Value;
        PostRequests.ListOnce(() => clearings.Value == cleared, listed =>
            Count = int.CreateSaturating((long)PostGrants.Unsettled(listed).Count + MonthlyReward.Offered().Count()));
    }

    /// <summary>Clears the badge as a mailbox opens and shows what waits.</summary>
    public static void Clear()
    {
        clearings.Value++;
        Count = 0;
    }
}
