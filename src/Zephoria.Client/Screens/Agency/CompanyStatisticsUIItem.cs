namespace Zephoria.Client.Screens.Agency;

/// <summary>Marks the card of the company's figures, which the screen itself fills.</summary>
public sealed class CompanyStatisticsUIItem : Behaviour;
