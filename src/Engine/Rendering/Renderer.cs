using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Base of everything the world camera draws; enabled renderers register with the runtime's <see cref="RenderQueue"/>.</summary>
public abstract class Renderer : Component
{
    /// <summary>Where the renderer stands in its queue.</summary>
    internal enum QueuePlace
    {
        None,
        Incoming,
        Sorted,
    }

    internal QueuePlace QueueState { get; set; }

    internal int QueueSlot { get; set; } = -1;

    /// <summary>Coarse draw order: every renderer of a lower layer is drawn before any of a higher one.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Draw order within a layer; higher is drawn later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Order among renderers of equal layer, order and depth: the order of creation.</summary>
    public int CreationOrder => CreationIndex;

    /// <summary>False when there is nothing to draw this frame (no sprite, no points, no live particles).</summary>
    public virtual bool HasContent => true;

    /// <summary>Enabled, on an active object, with something to draw.</summary>
    public bool IsVisible => IsActiveAndEnabled && HasContent;

    /// <summary>The screen-space root (a widget root) this renderer is drawn under, or null for the world.</summary>
    public IScreenSpaceRoot? FindScreenSpaceRoot() => GameObject.ScreenSpaceRoot;

    internal sealed override void OnAdded() => RenderQueue.For(Runtime).RendererCreated();

    internal sealed override void OnTornDown() => RenderQueue.For(Runtime).RendererDestroyed();

    protected internal sealed override void OnEnable()
    {
        RenderQueue.For(Runtime).Register(this);
        OnRendererEnabled();
    }

    protected internal sealed override void OnDisable()
    {
        RenderQueue.For(Runtime).Unregister(this);
        OnRendererDisabled();
    }

    /// <summary>Runs when the renderer becomes enabled on an active object.</summary>
    protected virtual void OnRendererEnabled()
    {
    }

    protected virtual void OnRendererDisabled()
    {
    }
}
