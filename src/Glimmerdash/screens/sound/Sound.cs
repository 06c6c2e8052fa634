/*
 * Identifies the effects; the sound table's JSON can spell them by these names.
 */
namespace Glimmerdash;

/// <summary>The sound effects.</summary>
public enum Sound
{
    bg,
    next,
    done,
    start,
    congrate,
    outtro,
    outtro1,
    coin,
    spin,
    showReward,
    openGift,
}
