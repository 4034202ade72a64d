/*
 * Runs the garage: NextCar and PrevCar move carindex, Show replaces the spawned vehicle, and
 * ShowOffer sets the buttons by ownership and coins. Buying and borrowing both mark the vehicle as
 * owned in the preferences, and borrowing also records which one is lent. The premium vehicle
 * takes a path of its own: _premiumcar sets the static ispremium, stores the choice and spawns the
 * vehicle after a pause, while carindex stays where it was. GarageBack returns the carousel to the
 * stored selection.
 */
using DravokSdk;

namespace Mudline.Game;

// The carousel, and buying or borrowing what it shows.
public sealed partial class MenuManager
{
    /// <summary>
    /// An index into PlayerCar and CarSpecification, so both need at least eight entries.
    /// </summary>
    public const int PremiumVehicle = 7;

    private const string PremiumGrantedKey = "PlayerCarSelected8";
    private const int LoanOption = 2;
    private const int PremiumOption = 22;
    private const float NoticeSeconds = 1;
    private const float PremiumEntranceSeconds = 1;

    /// <summary>The premium vehicle has been granted for one run.</summary>
    public static bool ispremium;

    /// <summary>
    /// PlayerCar, carcost and CarSpecification run in parallel: one index picks the vehicle, its
    /// price and its panel.
    /// </summary>
    public Template[] PlayerCar = [];
    public int[] carcost = [];
    public SceneObject[] CarSpecification = [];
    public SceneObject carpoint = null!;
    public ParticleEmitter particle = null!;
    public SceneObject GaragePanel = null!;
    public SceneObject topbar = null!;
    public Label costPrice = null!;
    public SceneObject carcostPanel = null!;
    public SceneObject carcosttext = null!;
    public SceneObject select = null!;
    public SceneObject buybutton = null!;
    public SceneObject buywithAdbtn = null!;
    public SceneObject cashnotenough = null!;

    /// <summary>The arrow that steps back.</summary>
    public SceneObject nextbtn = null!;

    /// <summary>The arrow that steps forward.</summary>
    public SceneObject backbtn = null!;

    public SceneObject? instantiatedCar;
    public int carindex;
    public bool isactive;

    // The same as carindex, except while the premium vehicle stands in for it.
    private int shownIndex;

    public SceneEvent VehicleShown { get; } = new();

    private bool IsLoanPending => Preferences.GetInt(PreferenceKeys.IsVehicleLent) != 0;
    /// <summary>
    /// Also true for a lent vehicle, because a loan sets the same key as a purchase.
    /// </summary>
    private bool IsOwned => Preferences.OwnsVehicle(carindex);

    public void Garage()
    {
        if (!ispremium) isactive = true;
        ShowOffer(IsOwned || ispremium, offersLoan: true);
        ShakingManager.isGarage = true;
    }

    public void GarageBack()
    {
        // Drops a vehicle that was only looked at: carindex goes back to the stored selection.
        ShowSelectedVehicle();
        ResetFieldOfView();
        isactive = ShakingManager.isGarage = false;

        // An arrow hidden at one end would be missed once the carousel has jumped, and only a step the other way brings it back.
        ShowArrows(!ispremium);
    }

    public void GarageCanVasBack() => isactive = true;

    public void NextCar()
    {
        // The arrow disappears on the press that finds no next vehicle, not on reaching the last.
        // With eight vehicles, the step from 6 to 7 leaves it shown and the next press hides it.
        if (carindex >= PlayerCar.Length - 1) backbtn.SetActive(false);
        else Step(1, wayBack: nextbtn);
    }

    public void PrevCar()
    {
        if (carindex <= 0) nextbtn.SetActive(false);
        else Step(-1, wayBack: backbtn);
    }

    // While the premium vehicle is on show, carindex still names the one before it.
    public void Select()
    {
        // Storing carindex here would overwrite the premium choice that _premiumcar has saved.
        if (!ispremium) Preferences.SetInt(PreferenceKeys.SelectedVehicle, carindex);
    }

    public void Buy()
    {
        // Coins equal to the price are enough, as in ShowOffer.
        if (Coins < carcost[carindex])
        {
            cashnotenough.SetActive(true);
            // The notice stays for a second, then NotEnoughCashOff replaces it with the store.
            Delay(NotEnoughCashOff, NoticeSeconds);
            return;
        }

        AddCoins(-carcost[carindex]);
        Preferences.SetInt(PreferenceKeys.Vehicle(carindex), 1);
        Preferences.SetInt(PreferenceKeys.SelectedVehicle, carindex);
        ShowOffer(isOwned: true);
    }

    public void NotEnoughCashOff()
    {
        cashnotenough.SetActive(false);
        StoreManager.instance.StoreCanvas.IsEnabled = true;
    }

    public void RewardCarbuy()
    {
        // Keeps loans to one at a time. Garage offers a loan without looking at this, so the check
        // has to be here.
        if (!IsLoanPending) Ads.ShowRewardedVideoAd(LoanOption);
    }

    public void _RewardCarBuy()
    {
        // Unlike Buy, this leaves the stored selection alone; Play saves it through Select.
        Preferences.SetInt(PreferenceKeys.Vehicle(carindex), 1);
        Preferences.SetInt(PreferenceKeys.IsVehicleLent, 1);
        Preferences.SetInt(PreferenceKeys.LentVehicle, carindex);
        ShowOffer(isOwned: true);
        Ads.LogEvent(GameConstants.JEEP_TRY_ONCE + Readout.Digits(carindex));
    }

    public void premiumcar()
    {
        Ads.ShowRewardedVideoAd(PremiumOption);
        Ads.LogEvent(GameConstants.MENU_PREMIUM_BUTTON_CLICK);
    }

    public void _premiumcar()
    {
        SwitchToGarage();
        topbar.SetActive(false);
        ShowArrows(false);
        // Must come before Garage, which then shows the select button whether or not the vehicle
        // at carindex is owned, and leaves isactive unchanged.
        ispremium = true;
        Garage();
        Preferences.SetInt(PremiumGrantedKey, 1);
        Preferences.SetInt(PreferenceKeys.SelectedVehicle, PremiumVehicle);
        instantiatedCar?.Destroy();
        CarSpecification.ShowOnly(PremiumVehicle);
        StartSequence(InstantiatedPremiumCar());
    }

    private IEnumerable<Wait> InstantiatedPremiumCar()
    {
        yield return Wait.RealSeconds(PremiumEntranceSeconds);
        // GarageBack may have spawned another vehicle during the pause, and that one is kept.
        // Exists is needed because Destroy does not clear the field.
        if (!instantiatedCar.Exists()) Show(PremiumVehicle);
    }

    private void ForgetPremiumChoice()
    {
        // Goes back to the first vehicle. Only the stored choice is reset; ispremium is not
        // touched.
        Preferences.SetInt(PreferenceKeys.SelectedVehicle, 0);
        Preferences.SetInt(PremiumGrantedKey, 0);
    }

    private void SwitchToGarage()
    {
        MainMenuPanel.SetActive(false);
        GaragePanel.SetActive(true);
    }

    private void ShowSelectedVehicle()
    {
        // A stored index outside the list becomes 0, so PlayerCar needs at least one vehicle.
        // carindex is set first because IsOwned and the price depend on it.
        Show(carindex = Preferences.GetIndex(PreferenceKeys.SelectedVehicle, PlayerCar.Length));
        ShowOffer(IsOwned || ispremium, offersLoan: !IsLoanPending);
    }

    private void ShowArrows(bool areShown)
    {
        nextbtn.SetActive(areShown);
        backbtn.SetActive(areShown);
    }

    /// <summary>
    /// The callers check the bounds. The opposite arrow is shown again because a step away from an
    /// end makes that direction possible.
    /// </summary>
    private void Step(int by, SceneObject wayBack)
    {
        wayBack.SetActive(true);
        particle.Play();
        Show(carindex += by);
        ShowOffer(IsOwned, offersLoan: !IsLoanPending);
    }

    private void Show(int index)
    {
        // The old vehicle goes first, so that two do not stand at carpoint.
        instantiatedCar?.Destroy();
        (shownIndex, instantiatedCar) = (index, carpoint.Spawn(PlayerCar[index]));
        CarSpecification.ShowOnly(index);
        // Raised once the new vehicle and its panel are in place, but before callers update the
        // offer.
        VehicleShown.Raise();
    }

    private void ShowOffer(bool isOwned, bool offersLoan = false)
    {
        select.SetActive(isOwned);
        carcostPanel.SetActive(!isOwned);
        carcosttext.SetActive(!isOwned);
        // Written for owned vehicles too, so carcost needs an entry for each index.
        costPrice.Text = Readout.Digits(carcost[carindex]);
        // At a price of 500, a player with 300 coins sees the price and perhaps the loan, but no
        // buy button; with 500 the button appears.
        buybutton.SetActive(!isOwned && Coins >= carcost[carindex]);
        buywithAdbtn.SetActive(!isOwned && offersLoan);
    }
}
