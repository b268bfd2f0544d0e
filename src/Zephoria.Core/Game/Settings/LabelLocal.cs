namespace Zephoria.Core;

/// <summary>Keeps the label on its node showing the text of one key, in whichever language is current.</summary>
public sealed class LabelLocal(string key = "") : Behaviour
{
    public string key = key;

    public void OnLocalize()
    {
    }

    protected override void OnStart()
    {
        LanguageSetting.AddLabelLocal(this);
        OnLocalize();
    }

    protected override void OnDestroy() => LanguageSetting.RemoveLabelLocal(this);
}
