/*
 * One index, CurrentMonsterIndex, runs through the vehicles, their selection objects, the buy
 * buttons and the prices, so those arrays must line up slot by slot. The first frame loads the
 * saved slot and draws it by calling SetRikshaw with a step of 0. Stepping does not save the
 * choice; SelectRikshaw does. Coins and purchases live in Preferences.
 */
namespace Mudline.Game;

/// <summary>A vehicle selector of four slots that stands alone: its coins and purchases are not the garage's.</summary>
public sealed class MonsterSelection : Component
{
    private const string SelectedKey = "SelectedRikshaw";
    private const string CoinsKey = "HighestCoins";

    public static MonsterSelection Instance = null!;

    public required SceneObject[] Monster;
    public required SceneObject[] MonsterToSelect;
    public required Button[] Buy;
    public required int[] price;
    public required SceneObject StartPoint;
    public int CurrentMonsterIndex;
    public int Coins;

    /// <summary>
    /// Compares the stored balance, not the Coins field, and an exact match is enough: 500 coins
    /// cover a price of 500.
    /// </summary>
    private bool IsAffordable => Preferences.GetInt(CoinsKey) >= price[CurrentMonsterIndex];

    /// <param name="CurrentIndex">How many slots to step by.</param>
    public void SetRikshaw(int CurrentIndex)
    {
        Coins = Preferences.GetInt(CoinsKey);
        if (IsAffordable) Buy[CurrentMonsterIndex].IsInteractable = true;
        var stepped = CurrentMonsterIndex + CurrentIndex;
        // A step past either end lands on the opposite end, whatever its size: with four slots, 3
        // + 1 gives 0 and 0 - 1 gives 3.
        CurrentMonsterIndex = stepped >= Monster.Length ? 0 : stepped < 0 ? Monster.Length - 1 : stepped;
        Monster[CurrentMonsterIndex].Position = StartPoint.Position;
        Monster.ShowOnly(CurrentMonsterIndex);
        RikshawStatictic();
    }

    public void UnlockRikshaws()
    {
        // Buttons are only ever hidden here, so calling this again after each purchase is
        // harmless.
        for (var slot = 0; slot < Buy.Length; slot++)
            if (Preferences.GetInt(BoughtKey(slot)) == 1) Buy[slot].Owner.SetActive(false);
    }

    public void SelectRikshaw() => Preferences.SetInt(SelectedKey, CurrentMonsterIndex);

    public void RikshawStatictic() => MonsterToSelect.ShowOnly(CurrentMonsterIndex);

    public void BuyRikshaw()
    {
        if (IsAffordable)
        {
            Coins = Preferences.GetInt(CoinsKey) - price[CurrentMonsterIndex];
            Preferences.SetInt(CoinsKey, Coins);
            Preferences.SetInt(BoughtKey(CurrentMonsterIndex), 1);
        }

        UnlockRikshaws();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        CurrentMonsterIndex = Preferences.GetIndex(SelectedKey, Monster.Length);
        // Slot 0 is owned from the start. This must come before UnlockRikshaws, which would
        // otherwise leave its buy button showing.
        Preferences.SetInt(BoughtKey(0), 1);
        SetRikshaw(0);
        UnlockRikshaws();
        SelectRikshaw();
    }

    private static string BoughtKey(int slot) => "BuyLock" + Readout.Digits(slot);
}
