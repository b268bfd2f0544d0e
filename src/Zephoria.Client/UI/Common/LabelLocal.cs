namespace Zephoria.Client.UI.Common;

/// <summary>Keeps the label on its node showing the text of one key, in whichever language is current.</summary>
public sealed class LabelLocal(string key = "") : Behaviour, ILabelLocal
{
    public string key = key;

    private Label? label;

    public void OnLocalize()
    {
        if (label is not null && key != "")
        {
            label.Text = LanguageSetting.GetString(key);
        }
    }

    protected override void OnStart()
    {
        label = Node as Label;
        LanguageSetting.AddLabelLocal(this);
        OnLocalize();
    }

    protected override void OnDestroy() => LanguageSetting.RemoveLabelLocal(this);
}
