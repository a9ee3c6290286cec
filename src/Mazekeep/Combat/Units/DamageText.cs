using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Pooling;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Combat.Units;

/// <summary>A damage number that rises and fades, gone two seconds after it appeared.</summary>
public sealed class DamageText : Behaviour
{
    public float moveSpeed;
    public float alphaSpeed;
    public float destroyTime;
    public Text? text;
    public Color color = Color.White;
    public int damage;
    public int what_color;

    protected override void Awake()
    {
        destroyTime = 2f;
        moveSpeed = 1f;
        alphaSpeed = 2.5f;
        text ??= GetComponent<Text>();
        outline = text?.OutlineColor;
    }

    /// <summary>Shows <paramref name="value"/> in the colour of code <paramref name="colourCode"/>, afresh each time
    /// the number is taken from the pool.</summary>
    public void Show(int value, int colourCode)
    {
        damage = value;
        what_color = colourCode;
        color = ColourOf(what_color);
        if (text.IsAlive())
        {
            text!.Value = NumberTexts.Of(damage);
            text.Color = color;
            text.OutlineColor = outline;
        }
        CancelInvoke(nameof(DestroyObject));
        Invoke(nameof(DestroyObject), destroyTime);
    }

    // The outline as built, so a reused number starts with it again after the last one faded it out.
    private Color? outline;

    public static Color ColourOf(int whatColor) => whatColor switch
    {
        1 => new Color(0f, 0.6f, 1f),
        3 => new Color(1f, 0.24313726f, 0f),
        4 => new Color(0f, 1f, 0.043137256f),
        5 => new Color(1f, 0.89411765f, 0f),
        7 => new Color(0.8039216f, 0.5803922f, 1f),
        _ => Color.White,
    };

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Transform.Position += new System.Numerics.Vector3(0f, moveSpeed * dt, 0f);
        var fade = Math.Clamp(alphaSpeed * dt, 0f, 1f);
        color = color.WithAlpha(color.A - color.A * fade);
        if (!text.IsAlive()) return;
        text!.Color = color;
        // The outline fades with the number, or a dark smudge would stay behind it.
        if (text.OutlineColor is { } outline) text.OutlineColor = outline.WithAlpha(Math.Min(outline.A, color.A));
    }

    private void DestroyObject()
    {
        var pool = GameObject.GetComponent<PooledObject>()?.Pool;
        if (pool?.GameObject.IsAlive() == true) pool.ReturnObject(GameObject);
        else Destroy(GameObject);
    }
}
