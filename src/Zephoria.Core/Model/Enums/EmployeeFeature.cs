/*
 * Gives each personality an explicit number, so reordering the members changes no value. None is
 * 0, which an unset field also holds.
 */
namespace Zephoria.Core;

/// <summary>A streamer's personality. It only picks a text.</summary>
public enum EmployeeFeature
{
    None = 0,
    JiaoRou = 1,
    YuJie = 2,
    ZhaiFu = 3,
    JinChi = 4,
    AoJiao = 5,
    AoMan = 6,
    YinYu = 7,
    NeiLian = 8,
    KaiFang = 9,
    DaiBan = 10,
    JiLing = 11,
    BaoZao = 12,
    ZiLian = 13,
    BaiJin = 14,
    ChongDong = 15,
    HuoPo = 16,
    ZhuDong = 17,
    LaoShi = 18,
    XiLi = 19,
    GengZhi = 20,
    RenXing = 21,
}
