/*
 * Sets up the board in one call: Build makes the board object, hangs both confetti emitters under
 * it and hands them to a new LevelManager. Bottles and placers are passed as templates, functions
 * that take the parent to build under, so Build itself makes no bottle. The burst methods only
 * describe particles; Emitter turns a list of them into a component.
 */
using Fennomar.Scripts.Behaviours;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Data;

namespace Fennomar.Scripts.Screens;

/// <summary>The board: the level manager with the templates that it builds levels from, and the confetti.</summary>
public static class BoardView
{
    /// <summary>
    /// Bottle parts are given orders up to 2 and a pour adds at most 3, so 100 keeps the confetti
    /// in front of them.
    /// </summary>
    private const int ConfettiOrder = 100;

    private static readonly Color[] PaperColors =
        [Color.Hex(0xFF5D73), Color.Hex(0xFFD34E), Color.Hex(0x5CE58A), Color.Hex(0x4FC8FF), Color.Hex(0xC583FF), Color.White];

    private static readonly Color[] SparkColors = [Theme.Gold, Color.White, Color.Hex(0xFFF1C2)];

    public static LevelManager Build(SceneObject parent)
    {
        // The board has to exist first, because both emitters become its children while the
        // manager's initializer runs.
        var board = new SceneObject("Board", parent);
        return board.Add(new LevelManager
        {
            colorDatas = LiquidColors.Table,
            placerBehaviourTemplate = new(under => new SceneObject("Placer", under).Add(new PlacerBehaviour())),
            bottleTemplate = new(BottleView.Build),
            bonusBottleTemplate = new(BottleView.BuildExtra),
            confettiParticle = Emitter("Bottle confetti", board, FromTheMouth()),
            confettiExplosionParticle = Emitter("Win confetti", board, [Cannon(side: -1), Cannon(side: 1), Glitter()]),
        });
    }

    private static ParticleEmitter Emitter(string name, SceneObject board, ParticleBurst[] bursts) =>
        new SceneObject(name, board).Add(new ParticleEmitter(bursts) { DrawOrder = ConfettiOrder });

    private static ParticleBurst[] FromTheMouth() =>
    [
        new(22, ParticleShape.Slip, PaperColors)
        {
            // Measured from a bottle's origin, whereas the emitter hangs under the board. It has
            // to be placed at a bottle for the slips to leave that bottle's mouth.
            Source = Rect.Around(new(0, Glassware.MouthY), new(0.16f, 0.04f)),
            Direction = new(55, 125), Speed = new(1.4f, 3.4f), Gravity = 3.4f, Drag = 2.6f,
            Seconds = new(0.8f, 1.25f), Size = new(0.04f, 0.07f),
        },
        new(12, ParticleShape.Sparkle, SparkColors)
        {
            Source = Rect.Between(new(-0.2f, Glassware.FloorY), new(0.2f, Glassware.MouthY)),
            Direction = new(60, 120), Speed = new(0.1f, 0.4f),
            Delay = new(0, 0.4f), Seconds = new(0.4f, 0.7f), Size = new(0.1f, 0.2f),
        },
    ];

    /// <param name="side">−1 for the lower left corner, 1 for the lower right.</param>
    private static ParticleBurst Cannon(int side) => new(80, ParticleShape.Slip, PaperColors)
    {
        Source = Rect.Around(new(side * 1.7f, -1.9f), new(0.2f, 0.4f)),
        Direction = new(90 + side * 6, 90 + side * 42),
        Speed = new(4.5f, 11.5f),
        Gravity = 2.8f,
        Drag = 2.2f,
        Delay = new(0, 0.2f),
        Seconds = new(1.8f, 2.6f),
        Size = new(0.06f, 0.11f),
    };

    /// <summary>
    /// The last sparkle starts by 1.3 and lasts at most 0.8, so the glitter ends by 2.1, before the
    /// last cannon slips at 0.2 + 2.6 = 2.8.
    /// </summary>
    private static ParticleBurst Glitter() => new(26, ParticleShape.Sparkle, SparkColors)
    {
        Source = Rect.Around(new(0, -0.4f), new(2.9f, 3.4f)),
        Speed = new(0, 0.15f),
        Delay = new(0, 1.3f),
        Seconds = new(0.5f, 0.8f),
        Size = new(0.12f, 0.28f),
    };
}
