namespace Coilwalker.Engine.Core;

// These go to every component on the object of either collider, whether it is enabled or not.
public abstract partial class Component
{
    internal void NotifyTriggerEntered(Collider other) => Notify(other, static (self, other) => self.OnTriggerEntered(other));

    internal void NotifyTriggerStayed(Collider other) => Notify(other, static (self, other) => self.OnTriggerStayed(other));

    internal void NotifyTriggerLeft(Collider other) => Notify(other, static (self, other) => self.OnTriggerLeft(other));

    internal void NotifyCollided(Collider other) => Notify(other, static (self, other) => self.OnCollided(other));

    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Called in every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>A solid collider of this object has begun to touch another.</summary>
    protected virtual void OnCollided(Collider other) { }
}
