/*
 * Plays short battles and checks what reaches the screen: damage numbers, icons that fly in,
 * shakes, the camera, a health bar and colour fades. All tests but the fade one open a TestBattle
 * first, act through the managers or the placed bodies, move time on with Run and then read nodes,
 * sprites or totals. Time passes only in those calls, so the order of action, pause and Run is
 * what each test is about. The managers are reached through static instances, and the culture and
 * screen size are shared as well, so whatever a test changes there is put back afterwards.
 */
using System.Globalization;
using System.Numerics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

public sealed class PresentationTests
{
    /// <summary>
    /// Searched afresh at each read, so a list taken before a Run does not follow what happens
    /// during it.
    /// </summary>
    private static List<SpriteRenderer> ShownGlyphs =>
        [.. Manager_InGameText.pInstance.Node.GetComponentsInChildren<SpriteRenderer>().Where(glyph => glyph.Node.ActiveInHierarchy)];

    /// <summary>
    /// French groups digits with a space and German with a point, so these rows fail if the number
    /// is written in the player's own culture. 1,234,567 is shortened to 1.23 M.
    /// </summary>
    [Theory]
    [InlineData(999_999, "", "9 9 9 comma 9 9 9")]
    [InlineData(1_234_567, "", "1 point 2 3 M")]
    [InlineData(10_072, "fr-FR", "1 0 comma 0 7 2")]
    [InlineData(10_072, "de-DE", "1 0 comma 0 7 2")]
    [InlineData(1_234_567, "de-DE", "1 point 2 3 M")]
    public void ANumberIsSetFromGlyphsHoldsStillInAPauseAndThenGoes(long damage, string culture, string glyphs)
    {
        using var battle = new TestBattle();
        using (new CultureScope(culture))
        {
            Manager_InGameText.pInstance.Show_Dmg(InGameText.EType.DamageCri, damage, Vector2.Zero, 0);
        }

        // The two seconds in the pause are longer than the 1.4 that clear the number after it, so
        // a number that ran on while paused would be gone at the first check.
        battle.Clock.Pause(Manager_GameTime.EPauseType.GamePause);
        battle.Run(2);
        Assert.Equal(glyphs, string.Join(' ', ShownGlyphs.Select(glyph => Path.GetFileName(glyph.Sprite!.Name))));

        battle.Clock.Resume(Manager_GameTime.EPauseType.GamePause);
        battle.Run(1.4);
        Assert.Empty(ShownGlyphs);
    }

    [Theory]
    [InlineData(InGameText.EType.DamageCri, 1, 1)]
    [InlineData(InGameText.EType.DamageCri, -1, 1)]
    [InlineData(InGameText.EType.DamageNor, 1, 1)]
    [InlineData(InGameText.EType.DamageCri, 0.5f, 0)]
    public void ANumberAtASideOfTheViewIsMovedInJustFarEnough(InGameText.EType type, float side, int expectedMoves)
    {
        using var battle = new TestBattle();
        (float left, float right) = Manager_Camera.pInstance.pViewRangeX;
        // A side of -1 means the left edge only because the view is centred on x = 0.
        var hit = new Vector2(side * right, 0);
        Manager_InGameText.pInstance.Show_Dmg(type, 999_999, hit, 0);
        InGameText text = Manager_InGameText.pInstance.Node.GetComponentsInChildren<InGameText>().Single();

        // At its largest, as a critical hit first pops up at twice its size around its position, it must already be wholly in sight.
        float grow = type == InGameText.EType.DamageCri ? 2 : 1;
        // Signed distance from the text's centre to one edge of a glyph, the left for -1 and the
        // right for 1. A glyph 0.3 to the right and 0.2 wide reaches 0.4, which doubles to 0.8 for
        // a critical hit.
        float Reach(SpriteRenderer glyph, int end) => glyph.Node.Position.X - text.Node.Position.X + (end * glyph.Size.X * glyph.Node.WorldScale.X / 2);
        float[] ends = [.. ShownGlyphs.SelectMany(glyph => new[] { -1, 1 }.Select(end => text.Node.Position.X + (grow * Reach(glyph, end))))];
        Assert.InRange(ends.Min(), left - 0.001f, right);
        Assert.InRange(ends.Max(), left, right + 0.001f);
        // A shift of up to 0.2 counts as no move, so the expected value is a yes or no rather than
        // a distance.
        Assert.Equal(expectedMoves, Math.Abs(text.Node.Position.X - hit.X) > 0.2f ? 1 : 0);

        // Once moved in it rises straight up from there.
        float x = text.Node.Position.X;
        battle.Run(0.5);
        Assert.Equal(x, text.Node.Position.X);
    }

    [Theory]
    [InlineData(true, 21)]
    [InlineData(false, 0)]
    public void IconsPayOnArrivalEvenInAPause(bool isSpawnCp, int expectedCp)
    {
        using var battle = new TestBattle();
        Manager_CpMpGetter.pInstance.Init(isSpawnCp, new Vector2(-6, -9), new Vector2(6, -9));
        // Only mana is set to zero; the Cp check relies on a new battle starting with none.
        battle.Data.SetManaPoint(0);
        battle.Clock.Pause(Manager_GameTime.EPauseType.GamePause);
        for (var i = 0; i < 21; i++)
        {
            FlyIn.Cp(1, Vector2.Zero);
        }

        FlyIn.Mp(3, Vector2.Zero);
        battle.Run(1.4);
        // Nothing may be paid while the icons are still on their way; the next 0.7 brings them all
        // in, with the clock still paused.
        Assert.Equal((0, 0), (battle.Data.pCp, battle.Data.pManaPoint));
        battle.Run(0.7);
        Assert.Equal((expectedCp, 3), (battle.Data.pCp, battle.Data.pManaPoint));
    }

    [Fact]
    public void AShakenGuardianGoesToBothSidesAtMostItsStrengthAndIsBackInItsCellAfterwards()
    {
        using var battle = new TestBattle();
        Character guardian = battle.Place(TestBattle.Finn, 1, 4);
        battle.Run(1);
        Node body = guardian._anim!.Node;
        Vector2 rest = body.LocalPosition;

        guardian.Shake();
        List<Vector2> offsets = [];
        for (var frame = 0; frame < 20; frame++)
        {
            // The divisor must stay a double: 1 / 60 in whole numbers is 0, and no time would
            // pass.
            battle.Run(1 / 60.0);
            offsets.Add(body.LocalPosition - rest);
        }

        Assert.Contains(offsets, offset => offset.X < -0.03f);
        Assert.Contains(offsets, offset => offset.X > 0.03f);
        // The extra 0.0001 allows for float rounding at a strength of 0.15.
        Assert.All(offsets, offset => Assert.True(Math.Abs(offset.X) <= 0.1501f && offset.Y == 0, $"{offset}"));
        Assert.Equal(rest, body.LocalPosition);
    }

    [Fact]
    public void AClipThatTheBodyLacksIsReportedOnceByThePlayerAndTimesTheLastClipOrNothing()
    {
        using var battle = new TestBattle();
        var ends = 0;

        // A body that has never played anything: the call is taken, and no end ever comes.
        var bare = new Node("Bare");
        var resource = bare.AddComponent<Actor_Resource>();
        resource._spine = bare.AddComponent<Rig>();
        var anim = bare.AddComponent<Actor_Anim>();
        anim.Init(resource);
        // Setting up on an empty rig reports one error of its own. Taking it here clears the list,
        // so the later check sees only what PlayAnim reports.
        Assert.Single(battle.TakeErrors());
        Assert.True(anim.PlayAnim("Missing", false, -1, null, () => ends++));
        battle.Run(2);
        Assert.Equal(0, ends);
        Assert.Equal(["Actor_Anim::PlayAnim error, name = Bare, e.msg = the body has no clip Missing"], battle.TakeErrors());

        // A guardian's body goes on with the clip that it was playing, which ends for the new caller.
        Actor_Anim guardian = battle.Place(TestBattle.Finn, 1, 4)._anim!;
        battle.Run(1);
        Assert.True(guardian.PlayAnim("Missing", false, -1, null, () => ends++));
        battle.Run(5);
        // Both halves count into the same variable, so 1 means a single call in all, even after
        // five seconds.
        Assert.Equal(1, ends);
        Assert.Single(battle.TakeErrors());
    }

    [Theory]
    [InlineData(0.15f, 0.15f, true)]
    [InlineData(0.2f, 0, false)]
    [InlineData(0, 0.2f, true)]
    public void AShakeStaysWithinItsStrengthAndEndsAtRest(float x, float y, bool isFadeOut)
    {
        using var battle = new TestBattle();
        var (camera, strength, furthest) = (Manager_Camera.pInstance.pMainCamera.Node, new Vector2(x, y), 0f);
        Manager_Camera.pInstance.Shake(0.5, strength, 10, isFadeOut);
        for (var frame = 0; frame < 40; frame++)
        {
            battle.Run(0.01);
            furthest = Math.Max(furthest, camera.Position.Length());
        }

        // The lower bound fails a shake that never moves. The upper one is the diagonal: 0.15 on
        // both axes allows about 0.212.
        Assert.InRange(furthest, 0.1f, strength.Length() + 0.001f);
        Assert.Equal(Vector2.Zero, camera.Position);
    }

    /// <summary>
    /// The first two sizes are 7.2 times height over width. At 1440 by 1920 that would give 9.6,
    /// but the size does not go below 12.8.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 15.6f)]
    [InlineData(1080, 1920, 12.8f)]
    [InlineData(1440, 1920, 12.8f)]
    public void TheCameraShowsTheWholeBoardOnTallScreensAndSwitchesLayersByBit(int width, int height, float size)
    {
        using var battle = new TestBattle();
        Screen.Resize(width, height);
        try
        {
            Manager_Camera.pInstance.Init();
            var camera = Manager_Camera.pInstance.pMainCamera;
            Assert.Equal(size, camera.Size, 0.001f);

            int mask = camera.CullingMask;
            // Layer 37 must act on bit 5, as a shift of an int uses only the low five bits of its
            // count: 37 - 32 = 5.
            Manager_Camera.pInstance.Culling(false, 37);
            Assert.Equal(mask & ~(1 << 5), camera.CullingMask);
            Manager_Camera.pInstance.Culling(true, 5);
            Assert.Equal(mask | (1 << 5), camera.CullingMask);
        }
        finally
        {
            // The screen outlives the battle, so its size is restored even when an assertion
            // fails.
            Screen.Resize(540, 960);
        }
    }

    [Fact]
    public void AMonstersBarShrinksTowardsItsLeftEdge()
    {
        using var battle = new TestBattle();
        var monster = battle.Release(hp: 100);
        var fill = monster._monsterInfo!.Node.Find("Bar")!.Find("hp_normal")!.GetComponent<SpriteRenderer>()!;
        var (fullWidth, height) = (fill.Size.X, fill.Size.Y);
        // Gives visibility, width and shift as parts of the full width, and whether the height is
        // unchanged. Rounding to two decimals hides float noise.
        string Drawn() => FormattableString.Invariant($"{fill.Visible} {fill.Size.X / fullWidth:0.##} {fill.Node.LocalPosition.X / fullWidth:0.##} {fill.Size.Y == height}");

        Assert.Equal("True 1 0 True", Drawn());
        monster.Damage(60);
        // With 40 of 100 health left the centre moves by (0.4 - 1) / 2 = -0.3, which keeps the
        // left edge at -0.3 - 0.2 = -0.5.
        Assert.Equal("True 0.4 -0.3 True", Drawn());
        // More than the 40 left: the width must stop at 0 and not turn negative.
        monster.Damage(150);
        Assert.Equal("False 0 -0.5 True", Drawn());
    }

    /// <summary>
    /// Each alpha is the value after one step of a quarter second. A delay of 0.5 therefore holds 1
    /// for two steps, and a ping-pong shows 0 twice before it climbs back.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0.75 0.5 0.25 0 0 0.25 0.5 0.75 1 1")]
    [InlineData(0.5, false, "1 1 0.75 0.5 0.25 0 0")]
    [InlineData(0, false, "0.75 0.5 0.25 0 0")]
    public void AFadeWaitsGoesAndComesBackAfterHoldingOneStep(float delay, bool isPingPong, string alphas)
    {
        var (sprite, fade) = (new SpriteRenderer(), new ColorFade());
        fade.Start(sprite, Color.White, Color.White.WithAlpha(0), delay, duration: 1, isPingPong);
        Assert.Equal(1, sprite.Color.A);
        var seen = new List<float>();
        foreach (var _ in alphas.Split(' '))
        {
            fade.Step(0.25);
            seen.Add(sprite.Color.A);
        }

        Assert.Equal(alphas, string.Join(' ', seen.Select(alpha => alpha.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>Plays as a player whose own number format is that of <paramref name="name"/>; the invariant one when empty.</summary>
    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so this still reads the culture
        /// from before the change.
        /// </summary>
        private readonly CultureInfo _before = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _before;
    }
}
