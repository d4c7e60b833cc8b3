namespace Coilwalker.Game.Detecting;

// What the drone does in each frame of each state.
public sealed partial class QuadcopterFlight
{
    /// <summary>A ray reaches this far ahead of the drone.</summary>
    private const float RayReach = 50;

    /// <summary>Within this the drone is at its height and flies on level.</summary>
    private const float HeightTolerance = 0.1f;

    /// <summary>Within this of its height the climbing drone has gone from sight.</summary>
    private const float VanishTolerance = 0.05f;

    /// <summary>Added to the climbing speed in every frame.</summary>
    private const float ClimbAcceleration = 0.005f;

    /// <summary>The drone hovers over its find once it is this near its place above it.</summary>
    private const float ArrivalDistance = 2;

    /// <summary>A drone that cannot climb or sink slips this far aside.</summary>
    private const float SideStep = 5;

    private void Climb()
    {
        if (IsLaserOn)
            ShowLaserLine(false, Owner.Position.X, Owner.Position.Z);

        Vector3 position = Owner.Position;
        if (MathF.Abs(position.Y - flightAltitude) <= VanishTolerance)
        {
            quadcopterBody?.Hide();
            return;
        }

        hideSpeed += ClimbAcceleration;
        Owner.Position = position.Approach(position with { Y = flightAltitude }, hideSpeed);
    }

    private void Wander()
    {
        if (!isMoving)
        {
            StartRoutine(PickRandomTargetAfter(Chance.Between(minWaitTime, maxWaitTime)));
            isMoving = true;
            Owner.LocalRotation = Quaternion.Identity;
        }
        else
        {
            if (CheckIsLost())
                return;

            Vector3 position = Owner.Position;
            Vector3 height = Reachable(position with { Y = flightAltitude });
            if (MathF.Abs(position.Y - height.Y) > HeightTolerance)
            {
                float fraction = Maths.Clamp01(Clock.Delta);
                Owner.Position = position.Mix(height, fraction);
                if (IsStuck())
                    Owner.Position = Owner.Position.Mix(Owner.Position + Owner.Right * SideStep, fraction);
            }
            else
            {
                targetPosition = Reachable(targetPosition);
                MoveToTarget();
            }
        }

        findingTimer += Clock.Delta;
        if (findingTimer > findingDelay)
        {
            findingTimer = 0;
            currentState = CopterState.finding;
        }
    }

    private void Look()
    {
        findingTimer = 0;
        ShowLaserLine(false, Owner.Position.X, Owner.Position.Z);
        if (currentCoinsInRange.Count == 0)
        {
            currentState = CopterState.idle;
            return;
        }

        if (FindValuableCoin() is { } find)
        {
            currentCoin = find.coinInfo;
            ChangeState(CopterState.foundCoin);
        }
        else
        {
            currentState = CopterState.idle;
        }
    }

    private void PointAtFind()
    {
        if (currentCoin is not { Owner: var find } || !find.IsActive || currentCoin.IsDestroyed)
        {
            findingTimer = 0;
            ShowLaserLine(false, Owner.Position.X, Owner.Position.Z);
            currentState = CopterState.idle;
            return;
        }

        Vector3 spot = find.Position;
        targetPosition = new Vector3(spot.X, flightAltitude, spot.Z);
        if (GetDistanceToTarget() < ArrivalDistance)
        {
            Owner.LocalRotation = Quaternion.Identity;
            ShowLaserLine(true, spot.X, spot.Z);
            OnComeToFinding?.Invoke();
        }
        else
        {
            ShowLaserLine(false, spot.X, spot.Z);
            MoveToTarget();
        }
    }

    /// <summary>Puts a drone that has lost the player back above him, and tells whether it had to.</summary>
    public bool CheckIsLost()
    {
        if (player is not { } character)
            return false;

        Vector3 away = Owner.Position - character.Position;
        if (MathF.Abs(away.X) <= LostDistance && MathF.Abs(away.Z) <= LostDistance)
            return false;

        Owner.Position = new Vector3(character.Position.X, HideAltitude, character.Position.Z + ArrivalOffset);
        return true;
    }

    /// <summary>Whether the drone has hardly moved since the last time that it was asked.</summary>
    public bool IsStuck()
    {
        if (Vector3.Distance(lastPosition, Owner.Position) < stuckThreshold)
            return true;

        lastPosition = Owner.Position;
        return false;
    }

    /// <summary>A new point to wander to, within <see cref="radiusDetect"/> of the player along each axis.</summary>
    public void PickRandomTarget()
    {
        Vector3 centre = player?.Position ?? Owner.Position;
        targetPosition = new Vector3(
            Chance.Between(centre.X - radiusDetect, centre.X + radiusDetect),
            flightAltitude,
            Chance.Between(centre.Z - radiusDetect, centre.Z + radiusDetect));
        isMoving = false;
    }

    /// <summary>Turns towards the target and pushes the body there, with the force of its make.</summary>
    public void MoveToTarget()
    {
        Vector3 direction = (targetPosition - Owner.Position).Unit;
        if (!direction.IsTiny)
            Owner.LocalRotation = Owner.LocalRotation.Mix(Quaternion.Facing(direction, Vector3.Up), Clock.Delta);

        // The push lasts the frame, so that the drone flies alike at any frame rate.
        if (rb is { } body)
            body.Velocity += direction * (moveForce / body.Mass * Clock.Delta);
    }

    /// <summary>The point, or where a ray towards it first meets an obstacle, held back by <see cref="stopDistance"/>.</summary>
    private Vector3 Reachable(Vector3 point)
    {
        Vector3 direction = (point - Owner.Position).Unit;
        ray = new Ray(Owner.Position, direction);

        // What lies beyond the point is not in the way: taken as a stop, it would send the drone past its target.
        float reach = MathF.Min(RayReach, Vector3.Distance(Owner.Position, point));
        hit = direction.IsTiny ? null : Physics.CastRay(ray, reach, layerMask, hitsTriggers: false);
        return hit is { } obstacle ? obstacle.Point - direction * stopDistance : point;
    }

    private IEnumerable<Wait> PickRandomTargetAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PickRandomTarget();
    }
}
