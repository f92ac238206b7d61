/*
 * Logs physics callbacks as plain records so that a test can step the world first and assert
 * afterwards. Each override appends one Event to a shared list in call order, and Kinds, Count and
 * Last are computed from that list on demand. The enter overrides also run an optional handler,
 * which lets a test act from inside the callback.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

/// <summary>Writes down every contact and trigger callback its object receives.</summary>
internal sealed class ContactRecorder : Component
{
    public List<Event> Events { get; } = new();

    public Action<Collision>? OnEnter { get; set; }

    public Action<Collider>? OnTrigger { get; set; }

    public IEnumerable<string> Kinds => Events.Select(e => e.Kind);

    public int Count(string kind) => Events.Count(e => e.Kind == kind);

    /// <summary>
    /// Throws InvalidOperationException when no event of that kind was logged, so a missing
    /// callback fails the test here.
    /// </summary>
    public Event Last(string kind) => Events.Last(e => e.Kind == kind);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Events.Add(new Event("enter", collision.Collider.Name, collision.Normal, collision.Point, collision.ContactCount));
        // Runs after the event is added, so a handler that reads Events finds its own contact
        // there.
        OnEnter?.Invoke(collision);
    }

    protected internal override void OnCollisionStay(Collision collision) =>
        Events.Add(new Event("stay", collision.Collider.Name, collision.Normal, collision.Point, collision.ContactCount));

    protected internal override void OnCollisionExit(Collision collision) =>
        Events.Add(new Event("exit", collision.Collider.Name, collision.Normal, collision.Point, collision.ContactCount));

    protected internal override void OnTriggerEnter(Collider other)
    {
        // A trigger callback passes only the other collider, so normal and point stay zero and the
        // point count is 0.
        Events.Add(new Event("trigger-enter", other.Name, default, default, 0));
        OnTrigger?.Invoke(other);
    }

    protected internal override void OnTriggerExit(Collider other) =>
        Events.Add(new Event("trigger-exit", other.Name, default, default, 0));

    public sealed record Event(string Kind, string Other, Vector2 Normal, Vector2 Point, int Points);
}
