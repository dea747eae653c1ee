/*
 * Shows blasts, banners, bursts, splashes and debris, all as children of fxRoot. They come by two
 * routes: TakeEffect draws on the pools that CreatePools fills, and ShowEffect brings a newly
 * built template to life. CleanFX tells the two apart by looking for a PrecachableObject, so
 * whatever is to be cleared with the effects must hang under fxRoot.
 */
namespace Zubalo.Game.Sea;

public partial class Stage
{
    private const float ExplosionSpeed = 5;

    /// <summary>The most that any island has, in mines per metre.</summary>
    private const float DensestMines = 0.225f;

    /// <summary>The parent of every effect and piece of debris.</summary>
    public Node fxRoot { get; } = set.sceneLayer.Child("FX_ROOT", z: 1);

    /// <summary>
    /// When the pool hands out nothing, the effect is skipped without an error, as in the methods
    /// below that also call TakeEffect.
    /// </summary>
    public void AddSplat(Vector3 position) => TakeEffect<BloodSplat>()?.Restart(position);

    public void AddDrillFX(Vector3 position) => TakeEffect<DrillHitFX>()?.Restart(position);

    public void AddSlash(Vector3 position, float angle) => TakeEffect<SlashFX>()?.Restart(position, angle);

    public void AddGoldGain(Vector3 position, long value, float scale) =>
        TakeEffect<GoldGainFX>()?.Restart(position, value, scale);

    public void AddFX(STAGE_FX effect, Vector3 position)
    {
        var view = cameraRect;
        var (top, middle) = (
            new Vector3(view.Center.X, view.Top - 2, 1),
            new Vector3(view.Center.X, view.Center.Y + 1, 1)
        );
        // The three banners ignore the caller's position and go by the view: with its top at 5,
        // the first two sit at 3. An effect that Particles does not know gives null, and nothing
        // is shown.
        var (template, place) = effect switch
        {
            STAGE_FX.FX_TREASURECOLLECT_TXT => (Banner("treasure_celebration", "treasure"), top),
            STAGE_FX.FX_ARTEFACTCOLLECT_TXT => (Banner("treasure_celebration", "artefact"), top),
            STAGE_FX.FX_SECRETLOCATION_TXT => (Banner("secret_location_celebration", "animation"), middle),
            _ => (Particles(effect), position),
        };
        if (template is not null)
        {
            ShowEffect(template, place);
        }

        static Node? Banner(string rig, string clip) => EffectLayout.Animation(rig, clip, CelebrationOrder);
    }

    /// <summary>The blast of a bomb or a mine: "explode" or "explode_green".</summary>
    public void StartExplosion(Vector3 pos, string explodeAnim, int sortingOrder)
    {
        // ShowEffect returns the live node, so the random size and angle apply to this blast
        // alone.
        var blast = ShowEffect(EffectLayout.Animation("explosion", explodeAnim, sortingOrder, ExplosionSpeed), pos);
        (blast.LocalScale, blast.Angle) = (new Vector3(Rng.Range(5.2f, 5.8f)), Rng.Range(0, 360));
    }

    public void ShowTreasureExplosion(Vector3 position)
    {
        // At order 93 the blast covers tossed fish and chests, which have 85.
        var blast = EffectLayout.Animation("treasure_explosion", "explode", SORTORDER_DYNAMITE, ExplosionSpeed);
        ShowEffect(blast, position).Angle = Rng.Range(0, 360);
    }

    /// <summary>The spray of something that breaks the surface.</summary>
    public void AddSplash(float x) =>
        ShowEffect(EffectLayout.Animation("splash", "splash", SORTORDER_BUBBLE_FRONT), new Vector3(x, 0, 1));

    public void AttachGiblet(Node giblet)
    {
        // Under fxRoot the piece is cleared by CleanFX along with the effects.
        giblet.MoveInto(fxRoot);
        giblet.SetSortingOrder(SORTORDER_FISH_GIBLET);
    }

    public IGiblet? AddFishGiblet(GIBLET_TYPES type)
    {
        IGiblet? giblet = type switch
        {
            GIBLET_TYPES.GIBLET_AIR => TakeEffect<FlyingGiblet>(),
            GIBLET_TYPES.GIBLET_UNDERWATER => TakeEffect<UnderwaterGiblet>(),
            _ => null,
        };
        // The giblet is switched on here but given no position or motion, which leaves both to the
        // caller.
        giblet?.Node.Active = true;
        return giblet;
    }

    public IGiblet? AddCustomGiblet(GIBLET_TYPES type, Node template)
    {
        // Leaves before the template enters the scene. Past this check, a defined type other than
        // GIBLET_AIR counts as underwater, whereas AddFishGiblet returns null for a type it does
        // not list.
        if (!Enum.IsDefined(type))
        {
            return null;
        }
        var flies = type == GIBLET_TYPES.GIBLET_AIR;
        var node = ShowEffect(template, Vector3.Zero);
        node.Add(new ZB2SceneObject());
        IGiblet giblet = flies ? node.Add(new NPFlyingGiblet()) : node.Add(new NPUnderwaterGiblet());
        giblet.Sprite.SortingOrder = flies ? SORTORDER_FISH_GIBLET : SORTORDER_FISH_UNDERWATER;
        return giblet;
    }

    /// <summary>Takes back the pooled effects and debris, and destroys the others.</summary>
    public void CleanFX()
    {
        // Loops over a copy, because destroying or returning a child can change the list being
        // walked.
        foreach (var effect in fxRoot.Children.ToArray())
        {
            if (effect.Find<PrecachableObject>() is { } pooled)
            {
                // The pool is looked up by the component's runtime type name, unlike a fish's,
                // which goes by its cacheID.
                precacheSystem.ReturnToPrecache(pooled.GetType().Name, effect);
            }
            else
            {
                effect.DestroyNow();
            }
        }
    }

    /// <summary>Fills the pools of mines, effects and debris.</summary>
    protected void CreatePools()
    {
        // Sized for the densest field at the top of SpawnWalk's random factor of 1.1: a MAXDEPTH
        // of 400 gives 400 × 0.225 × 1.1 = 99 mines. The cove's two walks, at 0.15 and 0.06, add
        // up to 0.21 per metre and so stay below that density.
        var mines = Math.Max((int)MathF.Round(MAXDEPTH * DensestMines * FishPools.Headroom), 2);
        precacheSystem.Create(HazardLayout.Mine, mines, FishPools.Growth);
        precacheSystem.Create(EffectLayout.Slash, 20, FishPools.Growth);
        precacheSystem.Create(EffectLayout.DrillHit, 30, FishPools.Growth);
        precacheSystem.Create(EffectLayout.GoldGain, 10, FishPools.Growth);
        precacheSystem.Create(EffectLayout.Splat, 40, FishPools.Growth);
        precacheSystem.Create(EffectLayout.FlyingGiblet, 20, FishPools.Growth);
        precacheSystem.Create(EffectLayout.UnderwaterGiblet, 100, FishPools.Growth);
    }

    /// <summary>
    /// Builds a new node on each call, as ShowEffect puts the template itself into the scene. The
    /// banner effects never get here, since AddFX picks them out first.
    /// </summary>
    private static Node? Particles(STAGE_FX effect) =>
        effect switch
        {
            STAGE_FX.FX_TREASURECOLLECT => EffectLayout.Burst(
                BurstOrder,
                Recipes.Flash,
                Recipes.Ring,
                Recipes.Confetti,
                Recipes.Stars
            ),
            STAGE_FX.FX_COINBURST => EffectLayout.Burst(
                CelebrationOrder,
                Recipes.Flash,
                Recipes.Ring,
                Recipes.CoinFountain,
                Recipes.Stars
            ),
            STAGE_FX.FX_BLOODPARTICLE => EffectLayout.Burst(SORTORDER_BLOOD_PARTICLE, Recipes.Flash, Recipes.Blood),
            STAGE_FX.FX_DYNAMITESLASH => EffectLayout.Burst(SORTORDER_DYNAMITE_SLASHFX, Recipes.Flash, Recipes.Sparks),
            STAGE_FX.FX_DRILLEDRUINS => EffectLayout.Burst(BurstOrder, Recipes.Dust, Recipes.SinkingRubble),
            STAGE_FX.FX_SLASHEDRUINS => EffectLayout.Burst(BurstOrder, Recipes.Dust, Recipes.Rubble),
            _ => null,
        };

    private T? TakeEffect<T>()
        where T : PrecachableObject
    {
        // Null passes through to the caller. An effect that is found moves under fxRoot, where
        // CleanFX can reach it.
        var effect = precacheSystem.GetObject<T>();
        effect?.Node.MoveInto(fxRoot);
        return effect;
    }

    /// <summary>
    /// The node returned is the template itself, now live, so callers can go on to turn or scale it
    /// but must pass a new one each time.
    /// </summary>
    private Node ShowEffect(Node template, Vector3 position)
    {
        World.Instantiate(template, fxRoot).SetLayerDeep(fxRoot.Layer);
        template.Position = position;
        return template;
    }
}
