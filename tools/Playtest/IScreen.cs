namespace Coilwalker.Playtest;

/// <summary>The picture of a run that has a window. The figures are those of the last frame.</summary>
public interface IScreen
{
    int DrawCalls { get; }

    int Triangles { get; }

    void Save(string file);
}
