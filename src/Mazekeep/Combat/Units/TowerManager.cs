using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat.Units;

/// <summary>
/// Drives the attacks of the towers registered with it, every frame, and tidies the saved positions of a tower
/// type. One per game: it survives scene changes, and a second one removes itself.
/// </summary>
public sealed class TowerManager : Behaviour
{
    /// <summary>The manager in use. One per engine thread, like the engine itself.</summary>
    [ThreadStatic] private static TowerManager? instance;

    private readonly List<ITowerAttacker> towers = new();

    /// <summary>Index of the tower being driven while a pass runs, −1 between passes; removals before it shift it.</summary>
    private int passIndex = -1;

    public static TowerManager? Instance =>
        instance.IsAlive() && instance!.Engine == GameEngine.CurrentOrNull ? instance : null;

    public IReadOnlyList<ITowerAttacker> Towers => towers;

    protected override void Awake()
    {
        var current = instance;
        if (current.IsAlive() && current!.Engine == Engine && !ReferenceEquals(current, this))
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        Engine.Scenes.DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        // A duplicate is still started in the frame it removes itself; it must not drive the towers twice.
        if (ReferenceEquals(instance, this)) StartRoutine(AttackEveryFrame());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void RegisterTower(ITowerAttacker? tower)
    {
        if (tower is null)
        {
            Log.Warning("TowerManager: a missing tower cannot be registered");
            return;
        }
        if (!towers.Contains(tower)) towers.Add(tower);
    }

    public void UnregisterTower(ITowerAttacker? tower)
    {
        if (tower is null) return;
        var index = towers.IndexOf(tower);
        if (index >= 0) RemoveAt(index);
    }

    private void RemoveAt(int index)
    {
        towers.RemoveAt(index);
        if (index <= passIndex) passIndex--;
    }

    private IEnumerator AttackEveryFrame()
    {
        while (true)
        {
            AttackPass();
            yield return null;
        }
    }

    private void AttackPass()
    {
        var now = Time.Now;
        for (passIndex = 0; passIndex < towers.Count; passIndex++)
        {
            var tower = towers[passIndex];
            if (tower is Component component && (!component.IsAlive() || component.GameObject.IsDestroyPending))
            {
                RemoveAt(passIndex);
                continue;
            }
            try
            {
                tower.TryAttack(now);
            }
            catch (Exception e)
            {
                // One broken tower must not end the routine that drives all the others.
                Log.Error($"TowerManager: {tower} failed to attack: {e}");
                if (Engine.RethrowExceptions)
                {
                    passIndex = -1;
                    throw;
                }
            }
        }
        passIndex = -1;
    }

    /// <summary>
    /// Removes entry <paramref name="indexToDelete"/> from the saved positions of a tower type and moves the later
    /// entries down one. An entry whose successor is missing a coordinate is left empty, so a gap moves down with
    /// the rest. An index outside the stored range is refused, since closing that "gap" would drop the last entry.
    /// </summary>
    public void DeleteTowerPosition(string towerType, int indexToDelete)
    {
        var maxKey = HeroGameKeys.TowerMaxIndex.For(towerType);
        var max = Prefs.Read(maxKey);
        if (indexToDelete < 0 || indexToDelete > max)
        {
            Log.Warning($"TowerManager: no saved position {indexToDelete} of '{towerType}' (last is {max})");
            return;
        }
        DeleteEntry(towerType, indexToDelete);
        for (var i = indexToDelete; i < max; i++)
        {
            var x = Prefs.Read(HeroGameKeys.TowerPositionX.For(towerType, i + 1));
            var y = Prefs.Read(HeroGameKeys.TowerPositionY.For(towerType, i + 1));
            if (float.IsNaN(x) || float.IsNaN(y))
            {
                DeleteEntry(towerType, i);
                continue;
            }
            Prefs.Write(HeroGameKeys.TowerPositionX.For(towerType, i), x);
            Prefs.Write(HeroGameKeys.TowerPositionY.For(towerType, i), y);
        }
        DeleteEntry(towerType, max);
        Prefs.Write(maxKey, max - 1);
        Prefs.Save();
    }

    private void DeleteEntry(string towerType, int index)
    {
        Prefs.Delete(HeroGameKeys.TowerPositionX.For(towerType, index));
        Prefs.Delete(HeroGameKeys.TowerPositionY.For(towerType, index));
    }
}
