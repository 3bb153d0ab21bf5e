namespace KRV.Models;

/// <summary>Reads the bonus table.</summary>
public static class BonusDao
{
    public static IEnumerable<Bonus> GetAll() => GameTable<BonusRow, Bonus>.All();
}

/// <summary>Reads the salesman_offer table.</summary>
public static class SalesmanOfferDao
{
    public static IEnumerable<SalesmanOffer> GetAll() => GameTable<SalesmanOfferRow, SalesmanOffer>.All();
}
