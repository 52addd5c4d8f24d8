/*
 * Builds small physics scenes for tests and records the contact callbacks they cause. The fixture
 * owns one world and one list of lines, and each node built with log: true gets a ContactLog that
 * appends to that same list, so lines from different nodes stand in the order the callbacks ran. A
 * test builds nodes, runs steps, then takes the lines, which empties the list for its next phase.
 */
using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Physics;

/// <summary>Writes each contact callback it receives into a shared journal, with the other side's node name.</summary>
sealed class ContactLog : Component
{
    /// <summary>
    /// Null until the configure lambda of Add sets it; a callback before that would throw.
    /// </summary>
    public List<string> Lines = null!;

    /// <summary>Defaults to the node's name.</summary>
    public string? Label;

    /// <summary>
    /// Runs after the line is written, on enter and on stay but not on leave, so a test can inspect
    /// or react to each touching step.
    /// </summary>
    public Action<ContactLog, Collision>? OnCollision;

    string Me => Label ?? Node.Name;

    protected internal override void OnTriggerEnter(Collider other) => Lines.Add($"{Me} enter {other.Node.Name}");
    protected internal override void OnTriggerStay(Collider other) => Lines.Add($"{Me} stay {other.Node.Name}");
    protected internal override void OnTriggerLeave(Collider other) => Lines.Add($"{Me} leave {other.Node.Name}");

    protected internal override void OnCollisionEnter(Collision c)
    {
        Lines.Add($"{Me} hit {c.Other.Node.Name}");
        OnCollision?.Invoke(this, c);
    }

    protected internal override void OnCollisionStay(Collision c)
    {
        Lines.Add($"{Me} touch {c.Other.Node.Name}");
        OnCollision?.Invoke(this, c);
    }

    protected internal override void OnCollisionLeave(Collision c) => Lines.Add($"{Me} part {c.Other.Node.Name}");
}

/// <summary>A world with helpers to build simple scenes and run whole steps.</summary>
sealed class PhysicsFixture
{
    public readonly World World = new();
    public readonly List<string> Lines = [];

    public PhysicsWorld Physics => World.Physics;

    /// <summary>Runs frames of exactly one step each.</summary>
    public void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame(Clock.StepSeconds);
    }

    /// <summary>A static floor whose top is at y = 0.</summary>
    public Node Ground(float width = 100, string name = "ground")
    {
        // The box is 1 high, so a centre at -0.5 puts its top at -0.5 + 0.5 = 0.
        var node = World.CreateNode(name, new Vector3(0, -0.5f, 0));
        node.Add<BoxCollider>(b => b.Size = new Vector3(width, 1, 20));
        return node;
    }

    public Node Box(string name, Vector3 position, Vector3? size = null, bool body = false, bool trigger = false, bool log = false,
        bool kinematic = false)
    {
        var node = World.CreateNode(name, position);
        if (log)
            node.Add<ContactLog>(l => l.Lines = Lines);
        // Asking for kinematic is enough to get a body; with neither flag the box is a bare static
        // collider.
        if (body || kinematic)
            node.Add<Body>(b => b.IsKinematic = kinematic);
        node.Add<BoxCollider>(b =>
        {
            b.Size = size ?? Vector3.One;
            b.IsTrigger = trigger;
        });
        return node;
    }

    public Node Ball(string name, Vector3 position, float radius = 0.5f, bool body = true, bool trigger = false, bool log = false)
    {
        var node = World.CreateNode(name, position);
        if (log)
            node.Add<ContactLog>(l => l.Lines = Lines);
        if (body)
            node.Add<Body>();
        node.Add<SphereCollider>(s =>
        {
            s.Radius = radius;
            s.IsTrigger = trigger;
        });
        return node;
    }

    /// <summary>The journal lines since the last call, then forgets them.</summary>
    public List<string> Take()
    {
        // Copied before the clear, because Lines itself stays shared with the logs and would come
        // back empty.
        var lines = Lines.ToList();
        Lines.Clear();
        return lines;
    }
}
