namespace Zephoria.Core;

/// <summary>
/// The read-only view of a <see cref="TimeLimitBuff"/>. Only emergency events have the yes and no keys, and only random
/// events those that begin with RE.
/// </summary>
public sealed class EmergncyEventInfo(TimeLimitBuff tlBuff)
{
    public TimeLimitBuffType EmergncyEventType => tlBuff.tlBuffType;

    public string NameKey => tlBuff.nameKey;

    public string DescriptionKey => tlBuff.descriptionKey;

    public string? YesBtnKey => tlBuff.yesBtnTextKey;

    public string? NoBtnKey => tlBuff.noBtnTextKey;

    public string? RE_TrueResultTextKey => tlBuff.trueResultTextKey;

    public string? RE_FalseResultTextKey => tlBuff.falseResultTextKey;

    public string? RE_TrueBtnTextKey => tlBuff.trueBtnTextKey;

    public string? RE_FalseBtnTextKey1 => tlBuff.falseBtnTextKey1;

    public string? RE_FalseBtnTextKey2 => tlBuff.falseBtnTextKey2;

    public int InstanceId => tlBuff.instanceId;

    public int RandomEventBindingRoomId => tlBuff.instanceId;

    /// <summary>The seconds left.</summary>
    public float ValidTime => MathF.Max(0, tlBuff.durationSecond - tlBuff.timer);
}
