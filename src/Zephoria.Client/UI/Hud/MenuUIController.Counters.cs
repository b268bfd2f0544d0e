/*
 * Keeps the figures for cash, gems, income and company level in step with Company. ListenToEconomy
 * ties each event to a method that reads the current value afresh, and OnInitHudInfo calls the
 * same methods once to fill the HUD at the start. Only the gain per tick comes with its event, and
 * AddPerTick shows it as a short animation.
 */
namespace Zephoria.Client.UI.Hud;

public sealed partial class MenuUIController
{
    public Label cashNumText = null!;
    public Label diamondNumText = null!;
    public Label cashPerMinuteNumText = null!;
    public Label dwCashText = null!;
    public Image[] companyLvImage = [];
    public Widget companyExpText = null!;

    /// <summary>
    /// The level last seen, kept to notice a change and to report the level before it.
    /// </summary>
    private int nowLevel;

    private void ListenToEconomy()
    {
        this.Listen(EGameEvent.Economic_Cash_Changed, OnCashChange);
        this.Listen(EGameEvent.Economic_Diamond_Changed, OnDiamondChange);
        this.Listen(EGameEvent.Economic_CashPerMinute_Changed, OnCashPerMinuteChange);
        this.Listen(EGameEvent.Economic_CompanyStar_Changed, OnLvChange);
        this.Listen(EGameEvent.Economic_CompanyExpProgress_Changed, OnExpChange);
        this.Listen<float>(EGameEvent.Economic_Cash_AddPerTick, AddPerTick);
    }

    private void OnInitHudInfo()
    {
        // Must come before OnExpChange. Otherwise the field's initial 0 would be compared with the
        // real level, and a level-up reported at the start.
        nowLevel = Company.CompanyStarLv;
        OnCashChange();
        OnDiamondChange();
        OnCashPerMinuteChange();
        OnExpChange();
    }

    private void OnCashChange() => cashNumText.Text = ToolClass.GetNumString(Company.TotalCash);

    private void OnDiamondChange() => diamondNumText.Text = Figures.Plain(Company.TotalDiamond);

    private void OnCashPerMinuteChange() => cashPerMinuteNumText.Text = Figures.PerMinute(Company.TotalCashPerMinute);

    private void OnLvChange() => CompanyStars.Light(companyLvImage);

    private void OnExpChange()
    {
        // Capped so that a progress of 1.3 shows as a full bar.
        companyExpText.Fill = MathF.Min(Company.CompanyExpProgress, 1);
        OnLvChange();
        if (Company.CompanyStarLv != nowLevel)
        {
            // Sent before nowLevel is overwritten, because the report needs both values: a rise
            // from 2 to 3 sends aflevel 3 and beflevel 2.
            QuorleData.ReportData("quendrel_game_levelup", $$"""{"aflevel":{{Company.CompanyStarLv}},"beflevel":{{nowLevel}}}""");
            nowLevel = Company.CompanyStarLv;
        }
    }

    private void AddPerTick(float amount)
    {
        dwCashText.Text = "+" + ToolClass.GetNumString(amount);
        // One label serves every tick, and the last animation left it moved, faded and inactive.
        // Position, opacity and activity are therefore set again before it rises from -160 to -80.
        dwCashText.Position = new Vector2(180, -160);
        dwCashText.Faded(1).IsActive = true;
        dwCashText.FadeTo(0, 0.5f).Eased(Ease.InCubic);
        dwCashText.MoveYTo(-80, 0.5f).Then(() => dwCashText.IsActive = false);
        OnCashPerMinuteChange();
        // Swells for 0.4 seconds and shrinks back in 0.2, so it outlasts the gain label by a
        // tenth.
        cashNumText.ScaleTo(1.4f, 0.4f).Then(() => cashNumText.ScaleTo(1, 0.2f));
    }
}
