namespace Coilwalker.Engine.Core;

/// <summary>A scene on its way in. It replaces or joins the loaded ones at the start of a later frame.</summary>
public sealed class SceneLoad(SceneDefinition definition, bool isAdditive)
{
    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; } = definition;

    internal bool IsAdditive { get; } = isAdditive;

    internal Task Preparation { get; set; } = Task.CompletedTask;
}
