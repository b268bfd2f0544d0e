namespace Zephoria.Client.Screens.ThankYouGift;

/// <summary>The reward for tracking consent. The HUD never shows the button that opens it.</summary>
public sealed class IDFAUIController : ScreenController
{
    public const int Diamonds = 100;

    public ButtonWithSound goToSettingBtn = null!;
    public ButtonWithSound getRewardBtn = null!;
    public Widget alGetObj = null!;
    public Widget waitGetObj = null!;
    public Widget diamondTf = null!;

    /// <summary>This platform has no such page.</summary>
    public void GoToIosAppSetting()
    {
    }

    /// <summary>This platform has no consent to show.</summary>
    public void UpdateIDFAInfo()
    {
    }

    public void OnGetRewardBtnClick()
    {
        waitGetObj.IsActive = getRewardBtn.IsActive = false;
        alGetObj.IsActive = true;
        Host.Current.Preferences.SetInt("HasGetIDFAReward", 1);
        CompanyManager.instance.AddDiamond(Diamonds);
        Rewards.Fly(ItemType.Diamond, diamondTf);
        MenuUIController.Instance.InitIdfaBtnInfo();
    }

    protected override void OnCreate()
    {
        goToSettingBtn.Clicked += GoToIosAppSetting;
        getRewardBtn.Clicked += OnGetRewardBtnClick;
    }
}
