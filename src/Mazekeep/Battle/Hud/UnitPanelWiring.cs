/*
 * Copies the unit panel's built objects into the battle controller's arrays and binds the panel's
 * buttons to the operations in UnitPanelActions. Connect fills the arrays first, then wires the
 * class cards and the barracks card; ConnectProfessionBar is a separate entry for the bar that
 * opens a card from outside. Array position means class index throughout, so the cards must come
 * in class order. Each handler reads its operation from the actions object at the click, not at
 * wiring time, and a null operation only logs a warning. Handlers are added and never removed
 * here, so wire a panel once.
 */
using Mazekeep.Battle.Rules;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>Hands the unit panel's objects to the battle controller and binds its buttons.</summary>
public static class UnitPanelWiring
{
    public static void Connect(GameManager m, UnitPanel panel, UnitPanelActions actions)
    {
        var cards = panel.Cards;
        // The barracks bar goes after the class bars: with five cards the classes keep 0..4 and
        // the barracks is at 5.
        m.UnderBar_ProFession = [.. Array.ConvertAll(cards, c => c.UnderBar_ProFession), panel.Barracks.UnderBar_Barracks];
        m.Text_LV = Array.ConvertAll(cards, c => c.Text_LV);
        m.Text_Power = Array.ConvertAll(cards, c => c.Text_Power);
        m.Text_ATSpeed = Array.ConvertAll(cards, c => c.Text_ATSpeed);
        m.Text_Per = Array.ConvertAll(cards, c => c.Text_Per);
        m.Text_Gold = Array.ConvertAll(cards, c => c.Text_Gold);
        m.Text_StatDamage = Array.ConvertAll(cards, c => c.Text_Damage);
        m.Text_StatKills = Array.ConvertAll(cards, c => c.Text_Kills);
        m.Text_StatShots = Array.ConvertAll(cards, c => c.Text_Shots);
        // The statistics row assigns this text only on the card of class 4, so readers of the
        // array must not count on the other slots.
        m.Text_StatGold = Array.ConvertAll(cards, c => c.Text_StatGold);
        // Battle has to be set before the ticker's first LateUpdate, which already refreshes
        // because its countdown starts at zero.
        m.GameObject.AddComponent<UnitStatsTicker>().Battle = m;
        m.Button_Pro = Array.ConvertAll(cards, c => c.Button_Pro);
        m.Panel_UnderBar_Nomal = Array.ConvertAll(cards, c => c.Panel_Nomal);
        m.Panel_UnderBar_ProFesssion = Array.ConvertAll(cards, c => c.Chooser.Page);
        (m.Button_Acher_Bryond, m.Image_Acher, m.Image_Pro_Acher, m.Image_Beyond_Acher) = Forms(cards[0]);
        (m.Button_Shooter_Bryond, m.Image_Shooter, m.Image_Pro_Shooter, m.Image_Beyond_Shooter) = Forms(cards[1]);
        (m.Button_Knight_Bryond, m.Image_Knight, m.Image_Pro_Knight, m.Image_Beyond_Knight) = Forms(cards[2]);
        (m.Button_Magition_Bryond, m.Image_Magition, m.Image_Pro_Magition, m.Image_Beyond_Magition) = Forms(cards[3]);
        (m.Button_Thief_Bryond, m.Image_Thief, m.Image_Pro_Thief, m.Image_Beyond_Thief) = Forms(cards[4]);

        // The index is passed as an argument, so the handlers in ConnectCard capture their own
        // copy and not the changing loop variable.
        for (var c = 0; c < cards.Length; c++) ConnectCard(m, cards[c], c, actions);
        ConnectBarracks(m, panel.Barracks, actions);
    }

    private static void ConnectBarracks(GameManager m, BarracksCard card, UnitPanelActions actions)
    {
        m.Text_BarracksLV = card.Text_LV;
        m.Text_SoldierHealth = card.Text_SoldierHealth;
        m.Text_HoldLimit = card.Text_HoldLimit;
        m.Text_ReinforceGold = card.Text_Gold;
        m.Image_Soldier = card.SoldierPictures;
        card.Button_Reinforce.OnClick.AddListener(() => Run(m, actions.Reinforce, "reinforcement"));
        card.Button_Sell.OnClick.AddListener(() => Run(m, actions.Sell, "sale"));
        card.Button_Close.OnClick.AddListener(() => Run(m, actions.Close, "close"));
        card.Button_HideRange.OnClick.AddListener(m.FalseRangeButtonDown);
    }

    /// <summary>
    /// The profession bar's class buttons open the class's card on its class-change page for the selected hunter;
    /// its back button leaves the card with the bar.
    /// </summary>
    public static void ConnectProfessionBar(GameManager m, UnitPanel panel, Button[] bar, Button back)
    {
        m.Button_ProFessionBar = bar;
        // Stops at the shorter of the two arrays; buttons beyond the last card are left as they
        // are.
        for (var c = 0; c < bar.Length && c < panel.Cards.Length; c++)
        {
            // A for loop shares one variable among its closures; without this copy each handler
            // would see the index the loop ended on.
            var classIndex = c;
            var card = panel.Cards[c];
            // Starts disabled, and nothing here enables it; the controller can reach the button
            // through Button_ProFessionBar.
            bar[c].Interactable = false;
            bar[c].OnClick.AddListener(() =>
            {
                // The controller's call counts classes from 1, so the button of class 0 passes 1.
                m.DotweenMove_Stats(classIndex + 1);
                // The choices are worked out at the click, so they follow the controller's state
                // at that moment.
                card.OpenChooser(ClassChangeChoices.For(m, classIndex));
            });
        }
        back.OnClick.AddListener(m.DotweenMove_Stats_False);
    }

    /// <summary>
    /// The order is buttons, pictures, profession marks, beyond marks. All four have the same type,
    /// so a swap here or in Connect would still compile and put objects in the wrong arrays.
    /// </summary>
    private static (GameObject[], GameObject[], GameObject[], GameObject[]) Forms(
        UnitClassCard card) => (card.BeyondButtons, card.Pictures, card.ProfessionMarks, card.BeyondMarks);

    private static void ConnectCard(GameManager m, UnitClassCard card, int classIndex, UnitPanelActions actions)
    {
        card.Button_Pro.OnClick.AddListener(() => card.OpenChooser(ClassChangeChoices.For(m, classIndex)));
        card.Chooser.Button_Back.OnClick.AddListener(card.CloseChooser);
        card.Chooser.Chosen += type => Run(m, actions.ClassChange, type, "class change");
        card.Button_LvUp.OnClick.AddListener(() => Run(m, actions.LevelUp, "level-up"));
        card.Button_Sell.OnClick.AddListener(() => Run(m, actions.Sell, "sale"));
        card.Button_Close.OnClick.AddListener(() => Run(m, actions.Close, "close"));
        card.Button_HideRange.OnClick.AddListener(m.FalseRangeButtonDown);
        // Runs over forms 1..4, the three professions and the hero; the base form has no beyond
        // button. Slots are form minus one, so the hero's button is at 3.
        for (var k = HunterForms.FirstProfession; k <= HunterForms.Hero; k++)
        {
            // Declared inside the loop, so each handler keeps the code of its own form.
            var code = HunterForms.BeyondButton(classIndex, k);
            var button = card.BeyondButtons[k - 1].GetComponent<Button>()!;
            button.OnClick.AddListener(() => Run(m, actions.Beyond, code, "beyond"));
        }
    }

    private static void Run(GameManager m, Action? action, string what)
    {
        if (action is null) m.Log.Warning($"Unit panel: no {what} operation is bound");
        else action();
    }

    private static void Run(GameManager m, Action<int>? action, int value, string what)
    {
        if (action is null) m.Log.Warning($"Unit panel: no {what} operation is bound");
        else action(value);
    }
}
