namespace Coilwalker.Game.Controls;

// The ways in and out: the digger slides into the driver's place and the car comes along with him; on leaving he
// steps out at the door. A flying car takes him up into the haze first, and brings him down again.
public sealed partial class CarController
{
    /// <summary>The car's nose points along its own −x; the flying car's along its −z.</summary>
    private const float GroundTurn = 90, FlyingTurn = 180;

    private const float CloseEnough = 0.01f;
    private const float SlideIn = 0.5f;
    private const float StepOut = 30;
    private const float FlightHeight = 11;
    private const float HighestClimb = 10;
    private const float LandingDepth = -1;
    private const float Descent = 0.5f;

    private (float Start, float End)? _groundFog;

    private IEnumerable<Wait> MooveInCar()
    {
        if (curCar is not { } car || Digger is not { } digger)
            yield break;

        bool flies = flyCur;
        if (!flies)
            SetWorkRoutine(true, alsoTheController: true);
        SetCarIcon(true);

        float turn = flies ? FlyingTurn : GroundTurn;
        while (Vector3.Distance(car.Position, digger.Position) > CloseEnough)
        {
            digger.Position = digger.Position.Mix(car.Position, Clock.Delta * SlideIn);
            digger.Rotation = Quaternion.FromAngles(0, car.Angles.Y - turn, 0);
            yield return Wait.NextFrame;
        }

        carPhisics?.SetParent(vehiclePhisics);

        // The digger is the body that turns and the object that moves alike, so both kinds of car ride on him.
        car.SetParent(digger);
        if (flies)
        {
            Camera.Main?.Backdrop = Backdrop.Color;
            while (digger.Position.Y <= HighestClimb)
            {
                digger.Position = digger.Position with { Y = Maths.Mix(digger.Position.Y, FlightHeight, Maths.Clamp01(Clock.Delta)) };
                HazeAt(digger.Position.Y);
                yield return Wait.NextFrame;
            }
        }

        SetSounds(true);
        controllerMy?.SetmoveSpeed(speedMax);

        // Until the way in lets go of them, neither the button nor the sticks would move the car at all.
        SetWorkRoutine(false, alsoTheController: true);
    }

    private IEnumerable<Wait> MooveOutCar()
    {
        if (curCar is not { } car || Digger is not { } digger)
            yield break;

        SetWorkRoutine(true, alsoTheController: true);
        if (carPhisics is { } physics)
        {
            physics.SetParent(car);
            physics.LocalPosition = Vector3.Zero;
        }

        if (flyCur)
        {
            while (digger.Position.Y >= 0)
            {
                digger.Position = digger.Position with { Y = Maths.Mix(digger.Position.Y, LandingDepth, Maths.Clamp01(Clock.Delta * Descent)) };
                HazeAt(digger.Position.Y);
                yield return Wait.NextFrame;
            }

            Camera.Main?.Backdrop = Backdrop.Sky;
            ClearHaze();
            car.SetParent(null);
        }

        Vector3 door = (Door ?? car).Position with { Y = digger.Position.Y };
        while (Vector3.Distance(digger.Position, door) > CloseEnough)
        {
            digger.Position = digger.Position.Mix(door, Clock.Delta * StepOut);
            yield return Wait.NextFrame;
        }

        if (!flyCur)
            SetBodyShown(true);
        SetCapsule(true);
        SetSounds(false);
        controllerMy?.SetmoveSpeed(speed);
        SetCarIcon(false);
        SetWorkRoutine(false, alsoTheController: true);
    }

    /// <summary>The higher he flies, the nearer the haze, down to a fixed nearest.</summary>
    private void HazeAt(float height)
    {
        if (Atmosphere.Current is not { } air)
            return;

        _groundFog ??= (air.FogStart, air.FogEnd);
        air.FogStart = Math.Clamp((8 - height) * 10, 20, 100);
        air.FogEnd = Math.Clamp((8 - height) * 40, 60, 100);
    }

    private void ClearHaze()
    {
        if (Atmosphere.Current is { } air && _groundFog is (float start, float end))
            (air.FogStart, air.FogEnd) = (start, end);
        _groundFog = null;
    }
}
