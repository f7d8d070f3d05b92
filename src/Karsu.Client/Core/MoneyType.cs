namespace Karsu.Client.Core;

/// <summary>The kinds of money and points a role holds; the server uses the same numbers.</summary>
public enum MoneyType
{
    BacKhoa = 0,
    Bac = 1,
    Dong = 2,
    DongKhoa = 3,
    GuildMoney = 4,
    StoreMoney = 5,
    Fuyuan = 6,
    Repute = 7,
    Accum = 8,
    Honor = 9,
    Respect = 10,
    TongFu = 11,
    Goods = 12,
}
