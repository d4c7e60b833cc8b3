namespace Coilwalker.Engine.Storage;

/// <summary>A text file of the content, such as a data table.</summary>
public sealed record TextAsset(string Name, string Text);
