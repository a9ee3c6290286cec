/*
 * Runs random scenes and compares the engine's trigger calls with a brute-force answer. `Scene`
 * owns an engine and its objects: `Populate` fills it, `Stir` changes it between frames, and
 * `Touching` tests all pairs of live colliders. The test compares this frame's touching pairs with
 * the last frame's to predict the calls, then ticks and compares them with what the recorders
 * wrote. Those pairs must be worked out after stirring and before the tick, so that both sides
 * judge the same state.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

/// <summary>
/// Randomised scenes checked against the plain rule the contact set must follow: before each step, every pair
/// of live colliders with a trigger among them, on different objects and on layers that report each other,
/// touches exactly when their shapes overlap; a pair that starts touching enters, one that stops exits, one
/// that goes on stays, and all of it arrives in order of the pair's live ids.
/// </summary>
public class ContactOracleTests
{
    /// <summary>
    /// Has no stay handler, so scenes can hold objects that never ask for stay calls. Its events go
    /// into the list shared with the other recorder, which lets the test check the order across
    /// objects.
    /// </summary>
    private sealed class EnterExitRecorder : Behaviour
    {
        public List<string> Events = null!;
        protected internal override void OnTriggerEnter2D(Collider2D other) => Events.Add($"{Time.FrameCount}:{Name} enter {other.Name}");
        protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add($"{Time.FrameCount}:{Name} exit {other.Name}");
    }

    private sealed class StayRecorder : Behaviour
    {
        public List<string> Events = null!;
        protected internal override void OnTriggerEnter2D(Collider2D other) => Events.Add($"{Time.FrameCount}:{Name} enter {other.Name}");
        protected internal override void OnTriggerStay2D(Collider2D other) => Events.Add($"{Time.FrameCount}:{Name} stay {other.Name}");
        protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add($"{Time.FrameCount}:{Name} exit {other.Name}");
    }

    /// <summary>
    /// Holds the objects rather than the colliders, with the one of the lower live id in `A`, so an
    /// exit can still be named after the pair has left the current set.
    /// </summary>
    private readonly record struct OpenContact(GameObject A, GameObject B);

    /// <summary>Which objects handle stay calls: none, all, or about one in six, made and destroyed as the scene goes.</summary>
    public enum Stays { None, All, Some }

    private sealed class Scene(int seed, Stays stays)
    {
        /// <summary>
        /// The seed fixes the whole run. Adding, removing or reordering a draw changes all that
        /// follow it, and with them the scene a seed stands for.
        /// </summary>
        private readonly Random random = new(seed);
        private readonly List<GameObject> objects = new();
        private int made;

        public Mazekeep.Engine.Core.GameEngine Engine { get; } = new(new EngineOptions { RethrowExceptions = true });
        public List<string> Events { get; } = new();

        public void Populate(int count)
        {
            Engine.Log.WriteToConsole = false;
            // Cells of 1, 2 or 3 units, while shapes can be wider than a cell, so contacts across
            // cell borders come up.
            Engine.Physics.CellSize = 1f + random.Next(3);
            // Layers are drawn from 0 to 3, so these two rules cover a pair of different layers
            // and a layer that ignores itself.
            Engine.Physics.Layers.IgnoreLayerCollision(1, 2);
            Engine.Physics.Layers.IgnoreLayerCollision(3, 3);
            for (var i = 0; i < count; i++) Make(parent: null);
        }

        private GameObject Make(GameObject? parent)
        {
            var obj = new GameObject(Engine, $"o{made++}") { Layer = random.Next(4) };
            if (parent is not null) obj.Transform.SetParent(parent.Transform);
            obj.Transform.LocalPosition = new Vector3(random.NextSingle() * 20f - 10f, random.NextSingle() * 20f - 10f, 0f);
            // One object in five gets two shapes, which brings up several contacts between the
            // same two objects and overlaps within one object.
            var shapes = random.Next(5) == 0 ? 2 : 1;
            for (var s = 0; s < shapes; s++) AddShape(obj);
            // The draw happens only for `Some`, so the same seed builds different scenes under
            // different stay settings.
            var handlesStay = stays == Stays.All || (stays == Stays.Some && random.Next(6) == 0);
            if (handlesStay) obj.AddComponent(new StayRecorder { Events = Events });
            else obj.AddComponent(new EnterExitRecorder { Events = Events });
            objects.Add(obj);
            return obj;
        }

        private void AddShape(GameObject obj)
        {
            // About one shape in three is a trigger. Trigger circles are made larger than solid
            // ones, so that enough pairs touch.
            var trigger = random.Next(3) == 0;
            Collider2D collider = random.Next(3) == 0
                ? new BoxCollider2D { Size = new Vector2(0.3f + random.NextSingle() * 3f, 0.3f + random.NextSingle() * 3f) }
                : new CircleCollider2D { Radius = trigger ? 0.5f + random.NextSingle() * 3f : 0.1f + random.NextSingle() * 0.8f };
            collider.IsTrigger = trigger;
            collider.Offset = random.Next(4) == 0 ? new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) : Vector2.Zero;
            obj.AddComponent(collider);
        }

        /// <summary>What a player's frame does to a battle: most things stand, some walk, a few come and go.</summary>
        public void Stir()
        {
            // Works on a copy because `Make` adds to `objects` inside the loop, and a list that
            // changes while it is being enumerated throws.
            foreach (var obj in objects.ToArray())
            {
                if (obj.IsDestroyed || obj.IsDestroyPending) continue;
                // Of the 40 values, 0 to 11 move the object and 12 to 18 are rare events, one
                // value each. From 19 up nothing matches, so more than half of the objects stay as
                // they are.
                switch (random.Next(40))
                {
                    case < 12:
                        var p = obj.Transform.LocalPosition;
                        obj.Transform.LocalPosition = p + new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f);
                        break;
                    case 12:
                        obj.SetActive(!obj.ActiveSelf);
                        break;
                    case 13:
                        Engine.Destroy(obj);
                        break;
                    case 14:
                        obj.Transform.LocalScale = new Vector3(0.5f + random.NextSingle(), 0.5f + random.NextSingle(), 1f);
                        break;
                    case 15 when random.Next(4) == 0:
                        Make(parent: obj);
                        break;
                    // Shapes are added before the recorder, so the first component is expected to
                    // be a collider; the pattern checks that before its trigger flag is flipped,
                    // which can start or end contacts without any movement.
                    case 16 when obj.Components[0] is Collider2D first:
                        first.IsTrigger = !first.IsTrigger;
                        break;
                    case 17 when obj.Components[0] is Collider2D first:
                        first.Enabled = !first.Enabled;
                        break;
                    case 18:
                        // Set to where it is: a sync that changes nothing.
                        obj.Transform.LocalPosition = obj.Transform.LocalPosition;
                        break;
                }
            }
            if (random.Next(3) == 0) Make(parent: null);
        }

        /// <summary>The touching pairs by key, worked out from every live collider against every other.</summary>
        public SortedDictionary<long, OpenContact> Touching()
        {
            var live = new List<Collider2D>();
            foreach (var obj in objects)
            {
                if (obj.IsDestroyed) continue;
                // A `LiveId` of 0 means that the collider is not taking part at the moment, so it
                // can touch nothing.
                foreach (var c in obj.Components)
                    if (c is Collider2D { LiveId: not 0 } collider) live.Add(collider);
            }
            var touching = new SortedDictionary<long, OpenContact>();
            for (var i = 0; i < live.Count; i++)
                for (var j = i + 1; j < live.Count; j++)
                {
                    // Puts the lower id first, so a pair has one key whichever way it is found,
                    // and `A` is the side expected to hear first.
                    var (a, b) = live[i].LiveId < live[j].LiveId ? (live[i], live[j]) : (live[j], live[i]);
                    if (!a.IsTrigger && !b.IsTrigger) continue;
                    if (a.GameObject == b.GameObject) continue;
                    if (!Engine.Physics.Layers.ReportsContacts(a.Layer, b.Layer)) continue;
                    var sa = a.CurrentShape();
                    var sb = b.CurrentShape();
                    // The bounds are tested as well as the exact shapes, and both must overlap for
                    // the pair to count.
                    if (!sa.BoundsOverlap(sb) || !sa.Overlaps(sb)) continue;
                    // Keys belong to collider pairs, not object pairs: two shapes of one object
                    // touching the same trigger give two entries, and so two calls. `Add` would
                    // throw on a repeated key.
                    touching.Add(TriggerContacts.KeyOf(a.LiveId, b.LiveId), new OpenContact(a.GameObject, b.GameObject));
                }
            return touching;
        }
    }

    /// <summary>
    /// Tells whether an object should get a call: an inactive one hears nothing, and stay calls
    /// reach only objects with a `StayRecorder`.
    /// </summary>
    private static bool Hears(GameObject obj, string verb) =>
        obj.ActiveInHierarchy && (verb != "stay" || obj.GetComponent<StayRecorder>() is not null);

    [Theory]
    [InlineData(11, Stays.None)]
    [InlineData(12, Stays.None)]
    [InlineData(13, Stays.All)]
    [InlineData(14, Stays.All)]
    [InlineData(15, Stays.Some)]
    [InlineData(16, Stays.Some)]
    public void Starts_stays_and_ends_follow_the_overlap_of_every_pair_in_key_order(int seed, Stays stays)
    {
        var scene = new Scene(seed, stays);
        scene.Populate(90);
        var open = new SortedDictionary<long, OpenContact>();
        var delivered = 0;
        for (var frame = 1; frame <= 120; frame++)
        {
            // The first frame is left as populated, so all its contacts are enters.
            if (frame > 1) scene.Stir();
            var now = scene.Touching();
            var expected = new List<string>();
            // Going through old and new keys together in sorted order mixes the three kinds of
            // call. With 5 and 9 open and 9 and 12 touching now, the order is 5 exit, 9 stay, 12
            // enter.
            foreach (var key in open.Keys.Union(now.Keys).Order())
            {
                var verb = !now.ContainsKey(key) ? "exit" : !open.ContainsKey(key) ? "enter" : "stay";
                // A pair that has ended is no longer in `now`, so its objects come from the
                // previous frame.
                var (a, b) = now.TryGetValue(key, out var c) ? c : open[key];
                if (Hears(a, verb)) expected.Add($"{frame}:{a.Name} {verb} {b.Name}");
                if (Hears(b, verb)) expected.Add($"{frame}:{b.Name} {verb} {a.Name}");
            }
            // Cleared just before the tick, so the list holds this frame's calls alone.
            scene.Events.Clear();
            scene.Engine.Tick();
            Assert.Equal(expected, scene.Events);
            // Checks the engine's own count as well, which catches contacts that are wrongly kept
            // or dropped but that nobody hears.
            Assert.Equal(now.Count, scene.Engine.Physics.TriggerContactCount);
            delivered += expected.Count;
            // Becomes the previous state for the next frame, from which its enters, stays and
            // exits are worked out.
            open = now;
        }
        // The scene must really stir: hundreds of starts and ends, not a quiet field.
        Assert.InRange(delivered, 400, int.MaxValue);
    }
}
