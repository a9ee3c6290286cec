using System.Numerics;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Combat.Units;

/// <summary>
/// The figure a tower shows, turned into any unit type's look by swapping the animator controller (or, without
/// an animator, the sprite) of its object, with the beyond badge as an extra child made on first need.
/// </summary>
public sealed class TowerFigure : Behaviour, ITowerFigure
{
    public const string BeyondMarkName = "BeyondMark";
    public static readonly Vector3 BeyondMarkOffset = new(0.3f, 0.85f, 0f);
    public static readonly Vector2 BeyondMarkSize = new(0.3f, 0.3f);

    public GameObject? beyondMark;

    /// <summary>The unit type whose look is shown; 0 until the first change.</summary>
    public int UnitType { get; private set; }

    public bool Beyond { get; private set; }

    public void ShowForm(int unitType, bool beyond)
    {
        UnitType = unitType;
        Beyond = beyond;
        var body = GetComponent<SpriteRenderer>();
        var animator = GetComponent<Animator>();
        if (animator is not null) animator.Controller = TowerFigureLooks.Controller(unitType);
        else if (body is not null) body.Sprite = TowerFigureLooks.IdleFrame(unitType, 0);
        if (beyond) MarkOf(body).SetActive(true);
        else beyondMark?.SetActive(false);
    }

    private GameObject MarkOf(SpriteRenderer? body)
    {
        if (beyondMark.IsAlive()) return beyondMark!;
        beyondMark = new GameObject(Engine, BeyondMarkName);
        beyondMark.Transform.SetParent(Transform);
        beyondMark.Transform.LocalPosition = BeyondMarkOffset;
        var mark = beyondMark.AddComponent<SpriteRenderer>();
        mark.Sprite = TowerFigureLooks.BeyondMark;
        mark.Size = BeyondMarkSize;
        mark.SortingOrder = (body?.SortingOrder ?? 0) + 1;
        return beyondMark;
    }
}
