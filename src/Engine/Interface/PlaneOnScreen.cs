using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>How the x-y plane of an object appears on the screen, perspective included.</summary>
internal readonly struct PlaneOnScreen
{
    /// <summary>Less than this is rounding noise, and would send a plane that faces the camera down the slow path.</summary>
    private const float LeastPerspective = 1e-7f;

    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _origin;

    public PlaneOnScreen(SceneObject node, in Matrix4x4 worldToScreen)
    {
        Matrix4x4 all = node.WorldMatrix * worldToScreen;
        IsInFront = all.M44 > 0;
        _right = new Vector3(all.M11, all.M12, all.M14) / all.M44;
        _up = new Vector3(all.M21, all.M22, all.M24) / all.M44;
        _origin = new Vector3(all.M41, all.M42, all.M44) / all.M44;
        if (MathF.Abs(_right.Z) + MathF.Abs(_up.Z) < LeastPerspective)
            _right.Z = _up.Z = 0;
    }

    public bool IsInFront { get; }

    /// <summary>Neither turned nor in perspective, so that a rectangle on it stays one on the screen.</summary>
    public bool IsUpright => _right.Z == 0 && _up.Z == 0 && MathF.Abs(_right.Y) < LeastPerspective && MathF.Abs(_up.X) < LeastPerspective;

    public Vector2 ToScreen(Vector2 local)
    {
        Vector3 point = _right * local.X + _up * local.Y + _origin;
        return point.XY / point.Z;
    }

    /// <summary>Not a number when the plane is seen edge on or scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Vector2 right = _right.XY - pixel * _right.Z;
        Vector2 up = _up.XY - pixel * _up.Z;
        Vector2 target = pixel - _origin.XY;
        float determinant = right.X * up.Y - right.Y * up.X;
        return new Vector2(target.X * up.Y - target.Y * up.X, right.X * target.Y - right.Y * target.X) / determinant;
    }

    public Rect BoundsOf(in Rect area)
    {
        Vector2 a = ToScreen(area.Min), b = ToScreen(area.Max);
        Vector2 c = ToScreen(new Vector2(area.X, area.Max.Y)), d = ToScreen(new Vector2(area.Max.X, area.Y));
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The same mapping for Skia, whose y runs downwards both in the plane and on the screen.</summary>
    public SKMatrix ToSkia(float screenHeight) => new(
        _right.X, -_up.X, _origin.X,
        screenHeight * _right.Z - _right.Y, _up.Y - screenHeight * _up.Z, screenHeight - _origin.Y,
        _right.Z, -_up.Z, 1);
}
