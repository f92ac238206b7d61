using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>What a UI event listener is told: who raised the event, where, and a way to stop it bubbling.</summary>
public sealed class UiEventContext
{
    internal UiEventContext(UiObject initiator, Vector2 position, object? data)
    {
        Initiator = initiator;
        Sender = initiator;
        Position = position;
        Data = data;
    }

    /// <summary>The object the event started on (the deepest one under the pointer for touches).</summary>
    public UiObject Initiator { get; }

    /// <summary>The object whose listener is being called now; changes while the event bubbles up.</summary>
    public UiObject Sender { get; internal set; }

    /// <summary>Pointer position in root coordinates; zero for events that are not touches.</summary>
    public Vector2 Position { get; }

    /// <summary>Event-specific value: the clicked item of a list, the link of a rich text, and so on.</summary>
    public object? Data { get; }

    public bool IsPropagationStopped { get; private set; }

    /// <summary>Keeps the event from reaching the sender's ancestors.</summary>
    public void StopPropagation() => IsPropagationStopped = true;
}
