namespace Zephoria.Client.Screens.DevTools;

/// <summary>
/// The cheat panel. Its grants are the company's ordinary ones, so they are announced and saved like any reward.
/// </summary>
public sealed class @test(Label log) : Behaviour
{
    /// <summary>The company's summary as it stood when the panel was created.</summary>
    public Label Log => log;

    public string GetLog() => CompanyManager.instance.LogString();

    public void AddLittleMoney() => CompanyManager.instance.AddCash(100_000);

    public void AddMoney() => CompanyManager.instance.AddCash(1e9f);

    public void AddDiamond() => CompanyManager.instance.AddDiamond(1000);

    protected override void OnCreate() => Log.Text = GetLog();
}
