namespace Coilwalker.Game.Detecting;

/// <summary>Steps the caustics on shallow water through their atlas, and tells the shaders where the projector points.</summary>
public sealed class CausticFrameCtr : Component
{
    public const string ProjectorValue = "_MyProjector";
    public const string FrameValue = "_CausticFrameVar";

    private const int FramesAcross = 4;
    private const int FramesPerPage = FramesAcross * FramesAcross;
    private const int Frames = 3 * FramesPerPage;

    public Projector? m_projector { get; init; }

    /// <summary>Frames of the animation for each frame that is drawn.</summary>
    public float causticSpeed { get; init; } = 1;

    /// <summary>The page of the atlas, and the corner of the frame on it.</summary>
    public Vector4 CausticFrameVar { get; private set; }

    protected override void OnLateFrame()
    {
        Stage stage = World.Current.Stage;
        if (m_projector is { IsOrthographic: false })
            stage.ShaderMatrices[ProjectorValue] = CalculateProjectorMatrix(m_projector);

        CalculateFrameCount();
        stage.ShaderVectors[FrameValue] = CausticFrameVar;
    }

    private static Matrix4x4 CalculateProjectorMatrix(Projector projector)
    {
        Matrix4x4.Invert(projector.Owner.WorldMatrix, out Matrix4x4 view);
        return view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(projector.FieldOfView), projector.Aspect, projector.Near, projector.Far);
    }

    private void CalculateFrameCount()
    {
        long frameCount = (long)(Clock.Frame * (double)causticSpeed);
        (long page, long onPage) = Math.DivRem(frameCount % Frames, FramesPerPage);
        (long row, long col) = Math.DivRem(onPage, FramesAcross);
        CausticFrameVar = new Vector4(page, (float)col / FramesAcross, (float)row / FramesAcross, 0);
    }
}
