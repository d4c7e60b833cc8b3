using System.Runtime.CompilerServices;

namespace Coilwalker.Desktop.Rendering;

/// <summary>The <c>Scene</c> block of <c>scene.glsl</c>, field for field.</summary>
internal struct SceneUniforms
{
    public const int MostLamps = 8;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowOffset;
    public Vector3 Sunlight;
    public float ShadowBlur;
    public Vector3 LightFromAbove;
    public float Pallor;
    public Vector3 LightFromAround;
    public float FogStart;
    public Vector3 LightFromBelow;
    public float FogDensity;
    public Vector3 Horizon;
    public float Stars;
    public Vector3 Zenith;
    public float CloudCover;
    public Vector3 Clouds;
    public int LampCount;
    public Vector2 Wind;
    public Vector2 PixelStep;
    public LampArray Lamps;

    [InlineArray(MostLamps)]
    public struct LampArray
    {
        private Lamp _first;
    }

    /// <summary>A spot or a point. The share of light in a direction is dot(direction, Axis) + ConeOffset, within 0..1.</summary>
    public readonly record struct Lamp(Vector3 Position, float InverseRangeSquared, Vector3 Axis, float ConeOffset, Vector4 Light);
}
