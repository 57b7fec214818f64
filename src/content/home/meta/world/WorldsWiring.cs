/*
 * Declares which worlds exist and how they are paid for and shown. Register hands the two views
 * their builders, while MetaSystem takes the currency and wraps the result of Meta, which lists
 * the worlds and sets up the brick animation. World turns one row of that list into a template
 * whose model is made through a delegate, so drawing up the list models no world.
 */
namespace Tintrove.Content;

/// <summary>The world meta: its worlds in their order, the pace of building, and its two views.</summary>
public static class WorldsWiring
{
    private static readonly MetaScrollViewAnimationConfig ListAnimation = new()
    {
        LockPunch = new Vector3(0, 0, 24),
        LockPunchDuration = 0.5f,
        LockPunchVibrato = 14,
        LockPunchElasticity = 1,
    };

    /// <summary>
    /// Box sizes are full lengths around the centre, so the brick's top is at 0.14 and the studs,
    /// starting at 0.12, are sunk 0.02 into it. The mesh is made once and shared by the flying
    /// bricks, which differ only in material.
    /// </summary>
    private static readonly Mesh Brick = new ToyMaker()
        .Box(Color.White, default, new(0.62f, 0.28f, 0.36f))
        .BothSides((toy, side) => toy.Post(Color.White, new(0.15f * side, 0.12f, 0), 0.09f, 0.09f))
        .ToMesh();

    public static void Register()
    {
        Views.MetaUpgradeView.Register(MetaUpgradeLayout.Build);
        Views.MetaScrollView.Register(() => WorldListLayout.Build(ListAnimation));
    }

    public static MetaSystem MetaSystem(MetaCurrency currency) =>
        new(Meta(specialWorlds: []), currency)
        {
            FillAmountPerFrame = 1,
            FillCurrencyObjPerFrame = 2,
            MetaUpgradeSpeedMin = 0.13f,
            MetaUpgradeSpeedMax = 0.05f,
            CurrencyForMaxSpeed = 100,
        };

    // A win pays 10, a hard one 20 and a super hard one 30, so the worlds take 9, 15, 20 and 25 wins: the last is built
    // at level 69.
    public static WorldMetaSystem Meta(IReadOnlyList<MetaWorldTemplate> specialWorlds) =>
        new(FlyingBricks())
        {
            MetaContainerPrefab = WorldStage.Container,
            MetaWorlds =
            [
                World("BackYard", "Back Yard", Color.Hex(0x7FD0FF), Theme.Go, () => BackYard.Diorama),
                World("Beach", "Barking Beach", Color.Hex(0xFFA98F), Theme.Sky, () => Beach.Diorama),
                World("Farm", "Waggy Farm", Color.Hex(0x86E3D0), Theme.Alert, () => Farm.Diorama),
                World("SnowyVillage", "Snowy Village", Color.Hex(0x7468D9), Theme.Pink, () => SnowyVillage.Diorama),
            ],
            SpecialMetaWorlds = specialWorlds,
        };

    /// <param name="diorama">Asked only when the world is shown, since modelling one takes a moment.</param>
    private static MetaWorldTemplate World(string id, string name, Color sky, Color banner, Func<Diorama> diorama)
    {
        // The template and each MetaWorld built from it share this one data object. A second build
        // asks the delegate again, but the static Diorama property hands back the meshes it
        // already holds, so only the nodes are new.
        var data = new MetaWorldData(id, name) { BgTopColor = sky, BannerColor = banner };
        return new MetaWorldTemplate(data, () => diorama().Build(data));
    }

    private static MetaUpgradeCurrencyAnimation FlyingBricks() =>
        new()
        {
            MetaHexAnimationItem = () => MeshRenderer.Create("Brick", Brick),
            HexMaterials = [BrickPaint(Color.Hex(0xEE6A42)), BrickPaint(Color.Hex(0xFF9668)), BrickPaint(Theme.Honey)],
            MetaCurrencySpeed = 17,
            AimOffset = new Vector3(0, 0.8f, 0.5f),
            ControlPointOffsetX = 1.2f,
            ScaleMin = 0.8f,
            ScaleMax = 1.1f,
            EndScale = 0.9f,
            EndRotation = new Vector3(200, 140, 90),
            AnimEase = Ease.OutSine,
        };

    /// <summary>
    /// The with expression makes a copy, so Toy.Paint keeps its own colour and shadow.
    /// </summary>
    private static Material BrickPaint(Color color) => Toy.Paint with { Color = color, CastsShadow = false };
}
