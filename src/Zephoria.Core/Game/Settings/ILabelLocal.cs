namespace Zephoria.Core;

/// <summary>A text on screen that shows the text of one key, and follows a change of language.</summary>
public interface ILabelLocal
{
    void OnLocalize();
}
