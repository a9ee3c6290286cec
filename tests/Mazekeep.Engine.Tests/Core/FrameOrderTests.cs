/*
 * Runs one armed frame and one closing frame, and compares the journal that a single Probe
 * collects from every callback. Probe sits on a UI target that also carries a trigger collider and
 * an animator, so all phases write to the same list. The first tick only settles the scene. The
 * second holds most phases, and the third shows the resumed routine, the destruction and the scene
 * load.
 */
using System.Numerics;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Physics;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.Core;

/// <summary>Pins the order of the phases of one frame, every subsystem included.</summary>
public class FrameOrderTests
{
    private sealed class Probe : Behaviour, IPointerDownHandler, IStateExitHandler
    {
        public readonly List<string> Journal = new();
        /// <summary>
        /// Lets one chosen frame start the routine, the delayed call and the tween; Update clears
        /// it so that they start only once.
        /// </summary>
        public bool Armed;

        public void OnPointerDown(PointerEventData data) => Journal.Add("pointer");
        protected internal override void OnTriggerEnter2D(Collider2D other) => Journal.Add("trigger");

        protected internal override void Update()
        {
            if (!Armed) return;
            Journal.Add("update");
            // Runs up to its yield inside Update and resumes in the next frame, so "routine"
            // appears after the first "late".
            StartRoutine(Routine());
            Invoke(nameof(Delayed), 0f);
            Engine.Tweens.To(() => 0f, _ => { }, 1f, 0f).OnComplete(() => Journal.Add("tween"));
            Armed = false;
        }

        private System.Collections.IEnumerator Routine()
        {
            yield return null;
            Journal.Add("routine");
        }

        private void Delayed() => Journal.Add("delayed");
        public void OnStateExit(Animator animator, string stateName) => Journal.Add("animator");
        protected internal override void LateUpdate()
        {
            // Stays silent while the journal is empty, which keeps the settling frame out of the
            // result.
            if (Journal.Count > 0) Journal.Add("late");
        }

        protected override void OnDestroy() => Journal.Add("destroy");
    }

    [Fact]
    public void Pointer_triggers_updates_routines_delayed_calls_animators_tweens_late_updates_destroys_then_scene_loads()
    {
        var engine = EngineFixture.Create();
        engine.Scenes.Register(0, "next", _ => { });
        var canvas = UiObjects.CreateCanvas(engine, "Canvas", 0);
        var button = UiObjects.CreateChild(canvas.Transform, "Target");
        button.Stretch();
        button.GameObject.AddComponent<Image>();
        var probe = button.GameObject.AddComponent<Probe>();

        var controller = new AnimatorController("probe");
        controller.AddState("once", 1f / 60f, loop: false, next: "after");
        controller.AddState("after", 1f, loop: true);
        controller.AddExitHandler("once", probe);
        engine.Frames(1);

        // The animator and colliders are added after the settling frame so that the state exit and
        // the trigger entry fall in the armed one. The "once" state lasts 1/60 s, a single tick.
        button.GameObject.AddComponent<Animator>().Controller = controller;
        button.GameObject.AddComponent<CircleCollider2D>().IsTrigger = true;
        new GameObject("walker").AddComponent<CircleCollider2D>();
        probe.Armed = true;
        engine.Input.Submit(new InputState { PointerPosition = new Vector2(640, 360), PointerHeld = true });
        engine.Tick();
        // Both requests wait for the coming tick: the probe still gets its routine and late update
        // before "destroy", and the new scene is active once the tick returns.
        engine.Scenes.LoadScene(0);
        engine.Destroy(probe.GameObject);
        engine.Tick();

        Assert.Equal(new[] { "pointer", "trigger", "update", "delayed", "animator", "tween", "late", "routine", "late", "destroy" }, probe.Journal);
        Assert.Equal("next", engine.Scenes.ActiveScene.Name);
    }
}
