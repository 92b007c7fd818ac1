namespace Zoveth.Meta;

public sealed partial class PigController
{
    /// <summary>The character turns towards where it is moved. Clearing it ends that.</summary>
    public bool isMoving;

    Vector2 lastPos;

    /// <summary>The facing for a step; exactly between two, the one that follows counter-clockwise.</summary>
    public static E_DIRECTION FacingOf(Vector2 step) => step switch
    {
        _ when step.Y >= step.X && step.Y > -step.X => E_DIRECTION.BACK,
        _ when step.Y > step.X => E_DIRECTION.LEFT,
        _ when step.Y < -step.X => E_DIRECTION.FRONT,
        _ => E_DIRECTION.RIGHT,
    };

    public void MoveStart() => StartRoutine(CoMoveDirection());

    public IEnumerator<Wait> CoMoveDirection()
    {
        if (isMoving)
            yield break;

        // A quick player sets off before the entrance, which must not cut into the walk.
        entrance?.Stop();
        graphic.Enabled = true;

        isMoving = true;
        lastPos = Object.WorldPosition;
        while (isMoving)
        {
            if (Object.WorldPosition != lastPos)
                WalkTowards(FacingOf(Object.WorldPosition - lastPos));
            lastPos = Object.WorldPosition;
            yield return Wait.FixedStep;
        }
    }

    void WalkTowards(E_DIRECTION facing)
    {
        if (facing != m_direction)
            SetDirection(facing);
        if (m_State != E_STATE_NORMAL.WALK)
            SetState(E_STATE_NORMAL.WALK);
    }
}
