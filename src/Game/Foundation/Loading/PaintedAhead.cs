namespace Coilwalker.Game.Foundation;

/// <summary>
/// Marks a window that opens with many pictures. It shows for a moment behind the loading screen, so that its pictures
/// are unpacked and its letters drawn before the player first opens it, not in the frame when he does.
/// </summary>
public sealed class PaintedAhead : Component;
