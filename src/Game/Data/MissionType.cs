namespace Vudozadude.Game.Data;

/// <summary>The families of goal: OrderN collects colours and obstacles, OrderS special pieces and combinations.</summary>
public enum MissionType
{
    OrderN,
    OrderS,
    Wafer,
    Food,
    Bear,
    IceCream,
    Jam,
    Stele,
}
