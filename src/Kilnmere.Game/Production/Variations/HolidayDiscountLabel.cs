namespace Kilnmere.Game.Production;

/// <summary>The note beside a price that the holidays have cut.</summary>
public sealed class HolidayDiscountLabel : Label
{
    public HolidayDiscountLabel()
        : base("Holiday sale: 75% off!", Theme.Strong) => (Name, Color, Align) = ("Discount", Theme.Gold, Align.Center);
}
