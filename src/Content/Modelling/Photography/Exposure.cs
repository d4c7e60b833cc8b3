/*
 * Renders a still picture of a subject in software. The constructor places the camera and works
 * out the zoom that fits the subject into the shot; Develop then draws the floor shadow, if
 * wanted, and lays the subject over it. Shadow and subject both go through Project, which keeps
 * them aligned. For the subject, a Raster finds the triangle under each fine sample, Sample blends
 * its corners, and StudioLights gives the colour.
 */
using Coilwalker.Content.Baking;
using SkiaSharp;

namespace Coilwalker.Content.Modelling;

/// <summary>One picture in the making: the camera fitted to its subject, and the samples that it sees.</summary>
internal sealed class Exposure
{
    // A long lens: enough perspective to read as solid, too little to distort.
    private const float DistanceInSubjects = 2.6f;

    private static readonly Color FloorShade = Color.Hex(0x1E2233, alpha: 0.3f);

    private readonly Subject _subject;
    private readonly Shot _shot;
    private readonly Bounds _bounds;
    private readonly Quaternion _camera;
    private readonly Vector3 _eye;
    private readonly Bounds _framed;
    private readonly float _zoom;

    /// <summary>
    /// The order matters: ThroughLens needs the camera and the eye, and the zoom needs the framed
    /// bounds that ThroughLens yields.
    /// </summary>
    public Exposure(Subject subject, Shot shot)
    {
        (_subject, _shot) = (subject, shot);
        _bounds = Bounds.Of([.. subject.Positions]);
        Bounds focus = shot.Focus ?? _bounds;
        // With all angles at zero the half turn puts the eye on the subject's forward side,
        // looking back at it.
        _camera = Quaternion.FromAngles(shot.Pitch, shot.Yaw + 180, shot.Roll);
        _eye = focus.Centre - _camera * Vector3.Forward * focus.Size.Length() * DistanceInSubjects;
        // Only vertices inside the focus decide the framing. With a floor and no chosen focus,
        // their flattened copies count too, so that the shadow is not cut off.
        IEnumerable<Vector3> inFocus = subject.Positions.Where(point => focus.Overlaps(new Bounds(point, point)));
        if (shot is { HasFloor: true, Focus: null })
            inFocus = inFocus.Concat(subject.Positions.Select(point => point with { Y = _bounds.Min.Y }));
        _framed = Bounds.Of([.. inFocus.Select(ThroughLens)]);
        // The smaller ratio lets both sides fit. A 200 by 100 shot of a view 0.5 by 0.5 gives 200,
        // and a margin of 0.1 at each edge makes that 160.
        _zoom = MathF.Min(shot.Width / _framed.Size.X, shot.Height / _framed.Size.Y) * (1 - 2 * shot.Margin);
    }

    public SKImage Develop() => PictureFiles.Draw(_shot.Width, _shot.Height, canvas =>
    {
        if (_shot.HasFloor)
            DrawFloorShadow(canvas);
        using SKImage picture = DrawSubject();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    });

    /// <summary>
    /// Minus one over the depth can be interpolated linearly across the picture, and nearer points
    /// get lower values: -0.5 at distance 2, -0.25 at 4. The floor of 1e-3 prevents a division by
    /// zero or a flipped image for points at or behind the eye.
    /// </summary>
    private Vector3 ThroughLens(Vector3 point)
    {
        Vector3 seen = _camera.Inverted * (point - _eye);
        return new Vector3(seen.X, seen.Y, -1) / MathF.Max(seen.Z, 1e-3f);
    }

    /// <summary>Pixels from the bottom left, and a depth that is linear across the picture.</summary>
    private Vector3 Project(Vector3 point)
    {
        Vector3 seen = ThroughLens(point);
        return new Vector3((seen.XY - _framed.Centre.XY) * _zoom + new Vector2(_shot.Width, _shot.Height) / 2, seen.Z);
    }

    private void DrawFloorShadow(SKCanvas canvas)
    {
        SKPoint[] flattened = [.. _subject.Indices.Select(index => OnFloor(_subject.Positions[index]))];
        float blur = _shot.Width / 80f;
        using var softener = SKImageFilter.CreateBlur(blur, blur);
        using var layer = new SKPaint { Color = FloorShade, ImageFilter = softener };
        // The triangles are drawn opaque into a layer that is blurred and faded as a whole; drawn
        // translucent, they would darken wherever they overlap.
        using var ink = new SKPaint { Color = FloorShade.WithAlpha(1) };
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, flattened, null);
        canvas.SaveLayer(layer);
        canvas.DrawVertices(triangles, SKBlendMode.Src, ink);
        canvas.Restore();

        SKPoint OnFloor(Vector3 point)
        {
            Vector3 pixel = Project(point with { Y = _bounds.Min.Y });
            // Skia counts y from the top, Project from the bottom.
            return new SKPoint(pixel.X, _shot.Height - pixel.Y);
        }
    }

    private SKImage DrawSubject()
    {
        (int width, int height, int fine) = (_shot.Width, _shot.Height, _shot.Supersampling);
        Vector3[] points = [.. _subject.Positions.Select(point => Project(point) * fine)];
        var raster = new Raster(width * fine, height * fine, points, _subject.Indices, drawsBacks: false);
        var lights = new StudioLights(_subject, _bounds, _camera, shadowSize: 512);
        byte[] pixels = new byte[width * height * 4];
        // Pixels are stored from the top row, while the raster counts from the bottom. In a
        // picture 4 by 3 with 2 samples a side, pixel 5 is column 1 of the middle row, and its
        // samples start at (2, 2).
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            (int left, int bottom) = (pixel % width * fine, (height - 1 - pixel / width) * fine);
            Vector4 sum = default;
            for (int sample = 0; sample < fine * fine; sample++)
                sum += Sample(raster, lights, left + sample % fine, bottom + sample / fine);
            // A missed sample adds nothing to colour or alpha, so the average is already
            // premultiplied, as the image format below expects. Three hits out of four give an
            // alpha of 191.
            for (int channel = 0; channel < 4; channel++)
                pixels[pixel * 4 + channel] = (byte)(sum[channel] * 255 / (fine * fine) + 0.5f);
        }

        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    private Vector4 Sample(Raster raster, StudioLights lights, int x, int y)
    {
        int first = raster.TriangleAt(x, y);
        if (first == Raster.Nothing)
            return default;

        // The shares weight the three corners, whose indices start at the position that TriangleAt
        // returned.
        Vector3 shares = raster.Shares(first, x, y);
        (Vector3 position, Vector3 normal, Vector3 paint, float shine, float glow) = (default, default, default, 0, 0);
        for (int corner = 0; corner < 3; corner++)
        {
            int vertex = _subject.Indices[first + corner];
            position += _subject.Positions[vertex] * shares[corner];
            normal += _subject.Normals[vertex] * shares[corner];
            paint += _subject.Colors[vertex].ToVector().AsVector3() * shares[corner];
            shine += _subject.Finishes[vertex].Shine * shares[corner];
            glow += _subject.Finishes[vertex].Glow * shares[corner];
        }

        // Blending shortens normals that point apart, so the result is brought back to unit length
        // before shading.
        return new Vector4(lights.Shade(position, normal.Unit, (_eye - position).Unit, paint, shine, glow), 1);
    }
}
