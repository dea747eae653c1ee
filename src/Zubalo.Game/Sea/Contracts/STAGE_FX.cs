/*
 * Tells a stage which effect to start; values count up from 0, so inserting one midway renumbers
 * those after it.
 */
namespace Zubalo.Game.Sea;

/// <summary>The one-off effects of <see cref="IStage.AddFX"/>.</summary>
public enum STAGE_FX
{
    FX_TREASURECOLLECT,
    FX_TREASURECOLLECT_TXT,
    FX_COINBURST,
    FX_BLOODPARTICLE,
    FX_DYNAMITESLASH,
    FX_SECRETLOCATION_TXT,
    FX_DRILLEDRUINS,
    FX_SLASHEDRUINS,
    FX_ARTEFACTCOLLECT_TXT,
}
