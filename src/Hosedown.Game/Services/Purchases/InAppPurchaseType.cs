namespace Hosedown.Game.Services.Purchases;

/// <summary>Every product of the shop. The numbers are saved and the names are sent to analytics.</summary>
public enum InAppPurchaseType
{
    NONE = 0,
    COIN_PACK_S = 1,
    COIN_PACK_S_X2 = 2,
    COIN_PACK_M = 3,
    COIN_PACK_M_X2 = 4,
    COIN_PACK_L = 5,
    COIN_PACK_L_X2 = 6,
    CRYSTAL_PACK_S = 21,
    CRYSTAL_PACK_S_X2 = 22,
    CRYSTAL_PACK_M = 23,
    CRYSTAL_PACK_M_X2 = 24,
    CRYSTAL_PACK_L = 25,
    CRYSTAL_PACK_L_X2 = 26,
    CRYSTAL_PACK_XL = 27,
    CRYSTAL_PACK_XL_X2 = 28,
    CRYSTAL_PACK_XXL = 29,
    CRYSTAL_PACK_XXL_X2 = 30,
    CRYSTAL_PACK_XXXL = 31,
    CRYSTAL_PACK_XXXL_X2 = 32,
    VIP_PASS_7D_SALE = 61,
    VIP_PASS_7D = 62,
    VIP_PASS_30D = 63,
    VIP_PASS_365D = 64,
    START_SET_PACK = 100,
    ONE_TIME_EQUIPMENT_SET = 200,
    ONE_TIME_DRAWING_SET = 210,
    ONE_TIME_RESOURCE_SET = 220,
}
