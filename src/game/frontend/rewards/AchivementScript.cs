/*
 * Reads four kinds of progress from the preferences, shows each against its goal and pays a fixed
 * sum per claim. Refresh loads the numbers and redraws the four rows; Claim pays, stores one more
 * claim under that row's key, refreshes and raises Claimed. Doubling goes by way of a rewarded ad
 * and _Reward2xbtn1, which pays the same sum once more. Progress itself is only read here, and the
 * claim counts are what this class writes.
 */
using DravokSdk;

namespace Mudline.Game;

/// <summary>Four achievements that pay a few coins for every step: trails, vehicles, revives and time played.</summary>
public sealed class AchivementScript : Component
{
    public const int CoinsPerClaim = 10;

    private const int LevelGoal = 7;
    private const int VehicleGoal = 5;
    private const int ReviveGoal = 20;
    private const int MinutesPerHour = 60;
    private const int DoubleOption = 3;
    private const string AllHoursPlayed = "5Hrs/5Hrs";

    private static readonly string[] ClaimKeys = ["countAchive1", "countAchive2", "countAchive3", "countAchive4"];
    /// <summary>
    /// Must stay in ascending order: the number of tiers reached also serves as the index of the
    /// next one.
    /// </summary>
    private static readonly (int Minutes, string Suffix)[] TimeTiers = [(30, " min/30 min"), (60, " min/60 min"), (120, " Hrs/2 Hrs"), (300, " Hrs/5 Hrs")];

    public static AchivementScript Ins = null!;

    public required Label achivemetbar1, achivementbar2, achivementbar3, achivementbar4;
    public required Button claimbtn1, claimbtn2, claimbtn3, claimbtn4;
    public required SceneObject togotext1, togotext2, togotext3, togotext4;
    public required Label claimText;

    public int CurrentLevel, purchasedVehicle, revivebtnPress, lifeTimer;

    /// <summary>How many tiers of play time have been reached.</summary>
    public int caseValue;

    public int countAchive1 => Preferences.GetInt(ClaimKeys[0]);
    public int countAchive2 => Preferences.GetInt(ClaimKeys[1]);
    public int countAchive3 => Preferences.GetInt(ClaimKeys[2]);
    public int countAchive4 => Preferences.GetInt(ClaimKeys[3]);

    public SceneEvent Claimed { get; } = new();
    public SceneEvent Doubled { get; } = new();

    /// <summary>How far an achievement has come towards the goal that its text names, from 0 to 1.</summary>
    public float ShareOf(int achievement) => Maths.Clamp01(achievement switch
    {
        0 => (float)CurrentLevel / LevelGoal,
        1 => (float)purchasedVehicle / VehicleGoal,
        2 => (float)revivebtnPress / ReviveGoal,
        _ => (float)lifeTimer / TimeTiers[Math.Min(caseValue, TimeTiers.Length - 1)].Minutes,
    });

    public void claimAchivement1() => Claim(0);
    public void claimAchivement2() => Claim(1);
    public void claimAchivement3() => Claim(2);
    public void claimAchivement4() => Claim(3);

    public void Reward2xbtn1() => AdsHandler.Instance.ShowRewardedVideoAd(DoubleOption);

    public void _Reward2xbtn1()
    {
        // The claim has already paid 10, so this pays 10 more and shows the total of 20.
        Pay(shown: 2 * CoinsPerClaim);
        Doubled.Raise();
    }

    /// <summary>Vehicles are bought and minutes pass while the menu is open, so its start is not the only time to look.</summary>
    public void Refresh()
    {
        CurrentLevel = Preferences.UnlockedLevel;
        // Counts vehicles 1 to 5. Vehicle 0, which the menu gives to a new player, does not count.
        purchasedVehicle = Enumerable.Range(1, VehicleGoal).Count(vehicle => Preferences.OwnsVehicle(vehicle));
        revivebtnPress = Preferences.GetInt(PreferenceKeys.Revives);
        lifeTimer = Preferences.GetInt(TimeReward.LifetimeKey);
        aceivement1startfunction();
        PurchasedCarfunction();
        RevivepressFunction();
        TimerSwitch();
    }

    protected override void OnCreated() => Ins = this;

    protected override void OnFirstFrame() => Refresh();

    private static void ShowSteps(Label text, Button claim, SceneObject toGo, int progress, int claims, int goal, int lastStep)
    {
        text.Text = $"{Readout.Digits(progress)} / {Readout.Digits(goal)}";
        // lastStep both closes the claimable range and marks the end: with lastStep 6, progress 7
        // leaves the button visible but not interactable.
        ShowState(claim, toGo, isClaimable: progress > 0 && progress <= lastStep && claims <= progress, isAtEnd: progress >= lastStep);
    }

    private static void ShowState(Button claim, SceneObject toGo, bool isClaimable, bool isAtEnd)
    {
        claim.IsInteractable = isClaimable;
        claim.Owner.SetActive(isClaimable || isAtEnd);
        // Reads back the state set on the line above, so the button must be switched first; the
        // text then takes the place of a hidden button.
        toGo.SetActive(!claim.Owner.IsActive);
    }

    private void aceivement1startfunction() => ShowSteps(achivemetbar1, claimbtn1, togotext1, CurrentLevel, countAchive1, LevelGoal, lastStep: LevelGoal - 1);

    private void PurchasedCarfunction() => ShowSteps(achivementbar2, claimbtn2, togotext2, purchasedVehicle, countAchive2, VehicleGoal, lastStep: VehicleGoal);

    private void RevivepressFunction() => ShowSteps(achivementbar3, claimbtn3, togotext3, revivebtnPress, countAchive3, ReviveGoal, lastStep: ReviveGoal);

    private void TimerSwitch()
    {
        caseValue = TimeTiers.Count(tier => lifeTimer >= tier.Minutes);
        var isAllClaimed = countAchive4 >= TimeTiers.Length;
        // Whole hours from 60 minutes on: 45 minutes read "45 min/60 min", and 150 read "2 Hrs/5
        // Hrs". At 300 the fixed text is used, since TimeTiers has no entry at index 4.
        var played = lifeTimer < MinutesPerHour ? lifeTimer : lifeTimer / MinutesPerHour;
        achivementbar4.Text = isAllClaimed || caseValue == TimeTiers.Length ? AllHoursPlayed : Readout.Digits(played) + TimeTiers[caseValue].Suffix;
        // One claim for each tier reached: 150 minutes reach three tiers, so after one claim two
        // are left.
        ShowState(claimbtn4, togotext4, isClaimable: countAchive4 < caseValue, isAtEnd: isAllClaimed);
    }

    /// <summary>
    /// Does not check whether a claim is due; that rests on the button being interactable, so any
    /// other caller must check first.
    /// </summary>
    private void Claim(int achievement)
    {
        Pay(shown: CoinsPerClaim);
        Preferences.AddToInt(ClaimKeys[achievement], 1);
        // Needs the new claim count in the preferences, since it decides from it whether the
        // button stays live. Listeners to Claimed then find the rows up to date.
        Refresh();
        Claimed.Raise();
    }

    private void Pay(int shown)
    {
        // Adds the same 10 coins whatever the label is told to show.
        MenuManager.instance.AddCoins(CoinsPerClaim);
        claimText.Text = Readout.Digits(shown) + " Coins ";
    }
}
