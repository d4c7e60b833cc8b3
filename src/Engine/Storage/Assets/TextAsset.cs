namespace Coilwalker.Engine.Storage;

/// <summary>A text file of the content, such as a data table.</summary>
public sealed record TextAsset(string Name, string Text);

/// <summary>A file of the content in a format of its own, which its user reads.</summary>
public sealed record BinaryAsset(string Name, byte[] Bytes);
