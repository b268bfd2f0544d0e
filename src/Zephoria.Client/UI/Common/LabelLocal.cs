namespace Zephoria.Client.UI.Common;

/// <summary>
/// Keeps the label on its node showing the text of one key, with its placeholders filled, in whichever language is current.
/// </summary>
public sealed class LabelLocal(string key = "", params object?[] values) : Behaviour, ILabelLocal
{
    public string key = key;

    private Label? label;

    public void OnLocalize()
    {
        if (label is not null && key != "")
        {
            label.Text = values.Length == 0 ? Localized(key) : Localized(key, values);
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
