namespace Zoveth.Meta;

// Which rig and clip go with which state.
public sealed partial class PigController
{
    static readonly string[] GoalSuffixes = ["3", "2_2", "2_1", "1"];
    static readonly string[] FruitBones = ["item2", "item3", "item1"];

    E_TYPE m_type;
    E_DIRECTION m_direction;
    E_STATE_NORMAL m_State;
    E_STATE_GOAL m_State_Goal = E_STATE_GOAL.WAIT;

    public enum E_TYPE { NORMAL, GOAL }

    public enum E_STATE_NORMAL { IDLE, WALK }

    public enum E_STATE_GOAL { GOAL, CLOSET, WAIT }

    public enum E_DIRECTION { FRONT, BACK, LEFT, RIGHT }

    SceneObject goals => Object.Children[0];

    public void SetState(E_STATE_NORMAL state, string suffix = "", bool isMirror = false, bool loop = true)
    {
        m_State = state;
        SetSkeletonData(E_TYPE.NORMAL, suffix, isMirror, loop);
    }

    /// <summary>Only <see cref="E_STATE_GOAL.WAIT"/> can loop. The closet's clip runs on into waiting.</summary>
    public void SetState(E_STATE_GOAL state, string suffix = "", bool isMirror = false, bool loop = true)
    {
        m_State_Goal = state;
        SetSkeletonData(E_TYPE.GOAL, suffix, isMirror, loop);
    }

    public void SetDirection(E_DIRECTION currDirection, string suffix = "", bool isMirror = false, bool loop = true)
    {
        Log.Info($"currDirection : {currDirection}");
        m_direction = currDirection;
        SetAnimationData(suffix, isMirror, loop);
    }

    public void SetSkeletonData(E_TYPE type, string suffix, bool isMirror, bool loop)
    {
        m_type = type;
        SetAnimationData(suffix, isMirror, loop);
    }

    /// <summary>Starts the clip of the current rig, state and facing.</summary>
    public void SetAnimationData(string suffix, bool isMirror, bool loop)
    {
        bool onGoalRig = m_type == E_TYPE.GOAL, walks = !onGoalRig && m_State == E_STATE_NORMAL.WALK;
        string clip = onGoalRig
            ? m_State_Goal switch { E_STATE_GOAL.GOAL => "goal", E_STATE_GOAL.CLOSET => "closet", _ => "wait" }
            : m_direction switch { E_DIRECTION.FRONT => "front_", E_DIRECTION.BACK => "back_", _ => "side_" }
                + (walks ? "walk" : "active");
        Log.Info($"Animation Name : {clip}");

        graphic.Rig = onGoalRig ? goalData : normalData;
        graphic.StartingClip = clip + suffix;
        graphic.StartingLoop = loop && (!onGoalRig || m_State_Goal == E_STATE_GOAL.WAIT);
        graphic.FlipX = isMirror || (!onGoalRig && m_direction == E_DIRECTION.LEFT);
        graphic.TimeScale = walks ? MoveTimeScale : 1;
        graphic.Rebuild();

        if (onGoalRig && m_State_Goal == E_STATE_GOAL.CLOSET)
            graphic.Queue("wait", loop: true);
        else if (onGoalRig && m_State_Goal == E_STATE_GOAL.GOAL)
            SetResultFruit(suffix);
    }

    /// <summary>Celebrates a result of 0 to 3.</summary>
    public void ArriveGoal(int count) =>
        SetState(E_STATE_GOAL.GOAL, GoalSuffixes.ElementAtOrDefault(count) ?? "", isMirror: false, loop: false);

    /// <summary>The fruits that the goal clips put into the character's hands, whose pictures the board chooses.</summary>
    public IReadOnlyList<SceneObject> CarriedFruits => goals.Children;

    /// <summary>Puts as many fruits into the character's hands as the goal clip with that suffix juggles.</summary>
    public void SetResultFruit(string suffix)
    {
        goals.SetActive(true);
        int count = Array.IndexOf(GoalSuffixes, suffix);
        for (int k = 0; k < goals.Children.Count; k++)
        {
            var fruit = goals.Children[k];
            fruit.SetActive(k < count);
            fruit.Set<BoneFollower>(follower => (follower.Target, follower.Bone) = (graphic, FruitBones[k]));
        }
    }
}
