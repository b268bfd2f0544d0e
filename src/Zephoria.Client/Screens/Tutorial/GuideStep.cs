namespace Zephoria.Client.Screens.Tutorial;

/// <summary>Marks a widget as the thing that one step of the tutorial shows.</summary>
/// <param name="face">
/// The part of the widget that is in sight, where some of it lies behind a neighbour; the tutorial frames that.
/// </param>
public class GuideStepNoAdd(int step, Widget? face = null) : Behaviour<Widget>
{
    public int step { get; } = step;

    /// <summary>A target draws the panel to itself once in its life.</summary>
    public bool isStep { get; private set; }

    protected bool IsCurrent => GuidePanel.Instance.IsAt(step);

    public void OnGuideIn()
    {
        if (IsCurrent)
        {
            GuidePanel.Instance.OnGuide(face ?? Node);
        }
    }

    protected override void OnUpdate()
    {
        if (!isStep && IsCurrent)
        {
            isStep = true;
            Node.AtEndOfFrame(OnGuideIn);
        }
    }
}

/// <summary>Marks a widget as the thing to tap at one step of the tutorial.</summary>
public sealed class GuideStep(int step, Widget? face = null) : GuideStepNoAdd(step, face)
{
    public void OnAutoClick() => GuidePanel.Instance.Pass(step);

    protected override void OnCreate() => Node.Clicked += OnClick;

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // A held button would go on buying, and spend the cash that the next steps need.
        if (IsCurrent && Node is ButtonWithSound button)
        {
            button.OnHideBtn();
        }
    }

    private void OnClick()
    {
        Node.IsActive &= !(IsCurrent && step == GuideSteps.AchievementList);
        OnAutoClick();
    }
}
