using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile;

namespace Mazekeep.Combat;

/// <summary>The battle's data tables: unit and monster template names, and the hand-over of a new unit's stats.</summary>
public sealed class DataManager : Behaviour
{
    public string[] TowerNamesENG { get; set; } = UnitTemplateNames.Copy();

    public string[] TowerNamesKR { get; set; } = { "궁수 타워", "마법사 타워", "대포", "민병대" };

    public string[] TowerDescriptions { get; set; } =
    {
        "궁수들은 멀리서 적들을 사냥하도록 대기합니다.",
        "마법사들은 물리 피해를 무시하는 마법탄을 발사합니다.",
        "대포를 쏘아 지상의 적을 공격해 피해를 줍니다.",
        "적을 차단하며 싸우는 튼튼한 민병대의 훈련소입니다.",
    };

    /// <summary>Reads the stats the placing code wrote for the unit being set up; every unit type reads the same keys.</summary>
    public void Initilaize(int towerIndex, out float power, out float speed, out float coolTime, out float penetration)
    {
        power = Prefs.Read(UnitHandOverKeys.save_Power);
        speed = Prefs.Read(UnitHandOverKeys.save_PTSpeed);
        coolTime = Prefs.Read(UnitHandOverKeys.save_Pspeed);
        penetration = Prefs.Read(UnitHandOverKeys.penetration);
    }

    /// <summary>Template name of a monster index of the wave tables; the empty string for an index outside them.</summary>
    public string MonsterType(int monsterIndex) => MonsterTemplateNames.ForIndex(monsterIndex);
}
