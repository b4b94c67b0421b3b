using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Physics;

/// <summary>A game with a physics system and one scene built by the test.</summary>
internal static class PhysicsFixture
{
    public const float Frame = 1f / 60f;

    public static Game Create(Action<Game> build)
    {
        var scenes = new SceneCatalog();
        scenes.Add("Physics", build);
        var game = new Game(scenes, seed: 3);
        game.AddSystem(new PhysicsSystem());
        game.LoadSceneNow("Physics");
        return game;
    }

    /// <summary>A box collider entity added to the running (or building) game.</summary>
    public static Entity Box(Game game, string name, Vector3 position, Vector3 size, int layer = Layers.Default, Quaternion? rotation = null)
    {
        var e = new Entity(name, position, rotation) { Layer = layer };
        e.Add(new BoxCollider { Size = size });
        return game.Add(e);
    }

    /// <summary>A 40 × 40 m floor whose top is at y = 0.</summary>
    public static Entity Floor(Game game) => Box(game, "floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f), Layers.Ground);

    /// <summary>A dynamic box of the given size and mass.</summary>
    public static RigidBody Crate(Game game, Vector3 position, float size = 0.5f, float mass = 1f)
    {
        var e = new Entity("crate", position);
        e.Add(new BoxCollider { Size = new Vector3(size) });
        var body = e.Add(new RigidBody { Mass = mass });
        game.Add(e);
        return body;
    }

    /// <summary>The player: a character mover on an entity whose origin is at its feet.</summary>
    public static CharacterMover Walker(Game game, Vector3 feet, int layer = Layers.Player)
    {
        var e = new Entity("player", feet) { Tag = "Player", Layer = layer };
        var mover = e.Add(new CharacterMover());
        game.Add(e);
        return mover;
    }
}

/// <summary>Writes every trigger and collision call it receives as "label:hook:other".</summary>
internal sealed class ContactLog : Component
{
    public List<string> Log { get; init; } = new();

    public string Label { get; init; } = "log";

    public List<Contact> Contacts { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Log.Add($"{Label}:enter:{other.Entity.Name}");

    protected internal override void OnTriggerStay(Collider other) => Log.Add($"{Label}:stay:{other.Entity.Name}");

    protected internal override void OnTriggerLeave(Collider other) => Log.Add($"{Label}:leave:{other.Entity.Name}");

    protected internal override void OnCollisionEnter(Contact contact)
    {
        Log.Add($"{Label}:hit:{contact.Other.Entity.Name}");
        Contacts.Add(contact);
    }

    protected internal override void OnCollisionStay(Contact contact) => Log.Add($"{Label}:touch:{contact.Other.Entity.Name}");
}
