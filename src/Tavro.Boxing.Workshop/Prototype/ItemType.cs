namespace Tavro.Boxing.Workshop.Prototype;

public enum ItemType
{
    Shoes = 0,
    Gloves = 1,
    Shorts = 2,
    SuperPunch = 3,
    Other = 4,
}
