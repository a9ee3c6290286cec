using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Geometry;

namespace Mazekeep.HeroGame;

#pragma warning disable CS8981 // the older menus' scene binds to this name as it is
/// <summary>
/// The older menus' hero carousel: the entries are this object's children, spread over the scroll bar's range.
/// Let go, the list snaps to the nearest entry; a pressed hero button glides there for a second. The entry in the
/// middle grows, its picture lights up, and it becomes the hero of the next dungeon battle if it was bought.
/// </summary>
public sealed class swipe : Behaviour
#pragma warning restore CS8981
{
    public const float SnapShare = 0.1f;
    public const float ButtonGlideSeconds = 1f;
    public const float SelectedScale = 1f;
    public const float SelectedPictureScale = 1.2f;
    public const float OtherScale = 0.8f;
    public const string PressedName = "clicked";
    public const string GlidingName = ".";

    /// <summary>[0] the pictures of the other entries, [1] the picture of the selected one.</summary>
    public Color[] colors = { new(0.55f, 0.55f, 0.55f), Color.White };
    /// <summary>The list's scroll view; its horizontal position is the carousel's 0 to 1 value.</summary>
    public ScrollRect? scrollbar;
    /// <summary>The row of hero pictures, one child per entry in the same order.</summary>
    public Transform? imageContent;
    public float scroll_pos;
    public float[] pos = Array.Empty<float>();
    public bool runIt;
    public float time_;
    public GameObject? takeTheBtn;
    public int btnNumber;
    public Text? ChoiceSelect;
    /// <summary>The launcher that records the pick.</summary>
    public IHeroChoice? characterSet;

    private Image?[] pictures = Array.Empty<Image?>();
    private int shownEntry = -1;
    private bool shownBought;

    protected override void Start()
    {
        if (ChoiceSelect.IsAlive()) ChoiceSelect!.Value = CarouselHeroes.All[0].Text;
        if (!scrollbar.IsAlive()) Log.Error($"swipe on '{Name}' has no scroll view; the carousel stands still");
    }

    protected override void Update()
    {
        var count = Transform.ChildCount;
        if (count == 0 || !scrollbar.IsAlive()) return;
        FitToEntries(count);
        if (runIt) GlideToPressed(count);
        if (Input.PointerHeld) scroll_pos = ScrollValue;
        else ScrollValue = Lerp(ScrollValue, pos[CarouselSnap.Nearest(scroll_pos, count)], SnapShare);
        var selected = CarouselSnap.Nearest(scroll_pos, count);
        CharecterTextSet(selected);
        for (var i = 0; i < count; i++) Highlight(i, i == selected);
    }

    /// <summary>A hero button of the carousel was pressed: glide to its entry.</summary>
    public void WhichBtnClicked(GameObject btn)
    {
        btn.Name = PressedName;
        var count = Transform.ChildCount;
        FitToEntries(count);
        btnNumber = Math.Clamp(btn.Transform.GetSiblingIndex(), 0, Math.Max(count - 1, 0));
        takeTheBtn = btn;
        time_ = 0f;
        runIt = true;
        scroll_pos = count > 0 ? pos[btnNumber] : 0f;
    }

    /// <summary>Shows the hero of <paramref name="entry"/> and picks it, or asks for the purchase of one not bought.
    /// Runs again only when the entry or its purchase changes, so the launcher is not written every frame.</summary>
    public void CharecterTextSet(int entry)
    {
        if ((uint)entry >= (uint)CarouselHeroes.All.Count) return;
        var hero = CarouselHeroes.All[entry];
        var bought = hero.Bought is not { } key || Prefs.Read(key) == 1;
        if (entry == shownEntry && bought == shownBought) return;
        shownEntry = entry;
        shownBought = bought;
        if (ChoiceSelect.IsAlive()) ChoiceSelect!.Value = bought ? hero.Text : CarouselHeroes.NotBoughtText;
        if (bought && characterSet != null) hero.Choose(characterSet);
    }

    private float ScrollValue
    {
        get => scrollbar!.NormalizedPosition.X;
        set => scrollbar!.NormalizedPosition = new Vector2(value, scrollbar.NormalizedPosition.Y);
    }

    private void FitToEntries(int count)
    {
        if (pos.Length == count && pictures.Length == count) return;
        pos = new float[count];
        pictures = new Image?[count];
        for (var i = 0; i < count; i++)
        {
            pos[i] = CarouselSnap.Point(i, count);
            pictures[i] = imageContent is { } row && i < row.ChildCount ? row.GetChild(i).GameObject.GetComponent<Image>() : null;
        }
    }

    private void GlideToPressed(int count)
    {
        var dt = Time.DeltaTime;
        ScrollValue = Lerp(ScrollValue, pos[Math.Clamp(btnNumber, 0, count - 1)], Math.Clamp(dt, 0f, 1f));
        if (takeTheBtn.IsAlive()) takeTheBtn!.Name = GlidingName;
        time_ += dt;
        if (time_ > ButtonGlideSeconds) runIt = false;
    }

    private void Highlight(int entry, bool selected)
    {
        var item = Transform.GetChild(entry);
        item.LocalScale = Vector3.Lerp(item.LocalScale, Uniform(selected ? SelectedScale : OtherScale), SnapShare);
        var picture = pictures[entry];
        if (!picture.IsAlive()) return;
        var t = picture!.Transform;
        t.LocalScale = Vector3.Lerp(t.LocalScale, Uniform(selected ? SelectedPictureScale : OtherScale), SnapShare);
        if (colors.Length > 1) picture.Color = colors[selected ? 1 : 0];
    }

    private static Vector3 Uniform(float s) => new(s, s, 1f);

    private static float Lerp(float from, float to, float share) => from + (to - from) * share;
}
