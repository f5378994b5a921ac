namespace Updraft.Content.City.Plan;

/// <summary>Ground raised a kerb above the street: a city block with its pavement, or a strip of promenade.</summary>
public sealed record Block(Plot Kerb, BlockUse Use)
{
    /// <summary>What is left to build on inside the pavement.</summary>
    public Plot Lot => Kerb.Inset(Street.PavementWidth);

    public bool IsRingedByStreets => Use is not (BlockUse.Promenade or BlockUse.Pier);

    /// <summary>Null for promenades, which run past many quarters.</summary>
    public Quarter? Quarter => Use switch
    {
        BlockUse.Towers or BlockUse.Plaza or BlockUse.Hospital or BlockUse.CarPark => Plan.Quarter.Downtown,
        BlockUse.Tenements or BlockUse.TownHall or BlockUse.Courtyard or BlockUse.Police => Plan.Quarter.OldTown,
        BlockUse.ShopHouses or BlockUse.MarketSquare => Plan.Quarter.Market,
        BlockUse.Houses => Plan.Quarter.Suburbs,
        BlockUse.Hotels or BlockUse.Pier => Plan.Quarter.Seafront,
        BlockUse.Warehouses or BlockUse.GangYard => Plan.Quarter.Docks,
        BlockUse.Park => Plan.Quarter.Park,
        BlockUse.Diner or BlockUse.Motel => Plan.Quarter.Airfield,
        _ => null,
    };
}

/// <summary>What stands on a block. Each value is the letter that marks it in a <see cref="StreetGrid"/>.</summary>
public enum BlockUse
{
    Towers = 'T',
    Plaza = 'Z',
    Hospital = 'H',
    CarPark = 'G',
    Tenements = 'B',
    TownHall = 'C',
    Courtyard = 'Y',
    Police = 'L',
    ShopHouses = 'M',
    MarketSquare = 'Q',
    Houses = 'S',
    Hotels = 'R',
    Warehouses = 'W',
    GangYard = 'D',
    Park = 'P',
    Diner = 'F',
    Motel = 'O',
    Promenade = '-',
    Pier = '=',
}
