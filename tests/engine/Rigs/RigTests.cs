/*
 * Checks rigs from their SVG and clip files to poses, events and drawn frames. The constructor
 * writes a small arm with two clips and loads it into a Rig; tests that need visible shapes or
 * other events write rigs of their own. Time moves by Step through the scene, or by Advance and
 * Seek on the player directly. Poses are compared as positions or as whole bitmaps, and events as
 * the text that handlers add to Events.
 */
using System.Numerics;
using System.Reflection;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Tests.Rigs;

public sealed class RigTests : ContentTest
{
    private readonly Rig _rig;

    public RigTests()
    {
        // The hand is 100 drawing units right of the arm's pivot at the top of the view. A scene
        // unit is 100 of these with y pointing up, so the hand rests at (1, 1).
        WriteSvg("rigs/Arm.svg", """<g id="arm" data-pivot="0 -100"><g id="Hand" data-pivot="100 -100"/></g>""", """data-clips="moves" """);
        // Lunge takes over Swing's arm movement and adds a shift of the root by 50. The bone
        // "tail" is not in this rig, and naming it must not be an error.
        Write("clips/moves.json", """
            { "Swing": { "length": 1, "events": [[0.25, "a"], [1, "b"]],
                "bones": { "arm": { "rotate": [0, 90], "ease": "linear" }, "tail": { "x": 5 } } },
              "Lunge": { "extends": "Swing", "bones": { "root": { "x": 50 } } } }
            """);
        _rig = new Node().AddComponent<Rig>();
        _rig.Source = "Arm";
    }

    private static byte[] Drawn(RigPlayer player)
    {
        using var bitmap = new SKBitmap(200, 200);
        using (var canvas = new SKCanvas(bitmap))
        {
            player.Draw(canvas, Matrix3x2.CreateTranslation(100, 100), Maths.Color.White);
        }

        return bitmap.Bytes;
    }

    /// <summary>
    /// A quarter turn about (0, -100) carries the hand from (100, -100) to the origin. Lunge's
    /// shift of 50 then makes x = 0.5, and facing -1 mirrors that to -0.5.
    /// </summary>
    [Theory]
    [InlineData("Swing", 1, 0)]
    [InlineData("Lunge", 1, 0.5f)]
    [InlineData("Lunge", -1, -0.5f)]
    public void A_point_follows_its_bones_and_holds_the_last_pose(string clip, float facing, float x)
    {
        Node hand = _rig.Node.Find("Hand")!;
        Assert.Equal(Vector2.One, hand.Position);

        _rig.Player.ScaleX = facing;
        _rig.Player.Play(clip);
        // Runs past the end of the one-second clip, so the last pose has to hold.
        Step(15);

        Assert.InRange(Vector2.Distance(new Vector2(x, 0), hand.Position), 0, 0.001f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Bones_worked_out_only_for_a_point_are_all_brought_up_to_date_for_drawing()
    {
        // The frames in between move only the hand, whose branch is the arm; the tail must still be drawn where it is now.
        WriteSvg("rigs/Tailed.svg", """
            <g id="arm" data-pivot="0 0"><rect x="0" y="-5" width="90" height="10"/><g id="Hand" data-pivot="90 0"/></g>
            <g id="tail" data-pivot="0 0"><rect x="-90" y="-5" width="90" height="10"/></g>
            """, """data-clips="waves" """);
        Write("clips/waves.json", """
            { "Wave": { "length": 1, "bones": { "arm": { "rotate": [0, 90], "ease": "linear" }, "tail": { "rotate": [0, -90], "ease": "linear" } } } }
            """);
        // Gives a new player posed directly at one time, with no earlier pose that could linger.
        RigPlayer Tailed(float time)
        {
            Rig rig = new Node().AddComponent<Rig>();
            rig.Source = "Tailed";
            rig.Player.Play("Wave");
            rig.Player.Seek(time);
            return rig.Player;
        }

        RigPlayer played = Tailed(0.1f);
        // Proves first that two poses do give different bitmaps; without it the equality at the
        // end could hold for empty pictures.
        Assert.NotEqual(Drawn(played), Drawn(Tailed(0.3f)));
        played.Seek(0.2f);
        // Asking for the hand works out its branch only and leaves the tail behind at an older
        // time.
        _ = played.Locate(played.Asset.GetBone("Hand"));
        played.Seek(0.3f);
        _ = played.Locate(played.Asset.GetBone("Hand"));

        Assert.Equal(Drawn(Tailed(0.3f)), Drawn(played));
    }

    [Fact]
    public void A_loop_repeats_its_events_but_completes_once()
    {
        _rig.Player.Play("Swing", loop: true, () => Events.Add("done"), Events.Add);
        // Long enough for two full turns and part of a third. The event at 1 falls on the clip's
        // very end and still comes before "done", which is not repeated on the second turn.
        Step(25);

        Assert.Equal("a b done a b a", TakeEvents());
    }

    [Fact]
    public void Events_come_in_order_of_time_and_those_at_one_time_in_the_files_order()
    {
        WriteSvg("rigs/Bare.svg", "", """data-clips="cues" """);
        // The file lists the times out of order, with two events at 0.25 and two at 0.75, so both
        // the sorting and the ties are tested.
        Write("clips/cues.json", """
            { "Swing": { "length": 1, "events": [[0.75, "c"], [0.25, "a"], [0.75, "d"], [0.25, "b"]], "bones": {} } }
            """);
        Rig rig = new Node().AddComponent<Rig>();
        rig.Source = "Bare";
        rig.Player.Play("Swing", loop: false, () => Events.Add("done"), Events.Add);
        Step(70);

        Assert.Equal("a b c d done", TakeEvents());
    }

    [Fact]
    public void A_clip_replaced_by_its_own_event_reports_nothing_more()
    {
        _rig.Player.Play("Swing", loop: false, () => Events.Add("done"), name =>
        {
            Events.Add(name);
            _rig.Player.Play("Lunge");
        });
        // One long advance would reach "b" and the end as well. The handler of "a" starts Lunge in
        // the middle of it, so the rest of Swing is dropped and Lunge stays at time 0, without the
        // time left over.
        _rig.Player.Advance(5);

        Assert.Equal(("a", "Lunge", 0f), (TakeEvents(), _rig.Player.Clip?.Name, _rig.Player.Time));
    }

    [Fact]
    public void An_unknown_clip_is_an_error_and_the_old_one_plays_on()
    {
        _rig.Player.Play("Swing");

        Assert.Null(_rig.Player.Play("Dance"));
        Assert.Equal("Swing", _rig.Player.Clip?.Name);
        Assert.Single(Errors);
    }
    [Fact]
    public void Baked_frames_recorded_on_several_workers_at_once_each_show_their_own_pose()
    {
        // The drawing ahead records frames on workers, and the frames of a clip share the figure that poses them.
        WriteSvg("rigs/Bar.svg", """<g id="arm" data-pivot="0 0"><rect x="0" y="-5" width="90" height="10"/></g>""", """data-clips="moves" """);
        // Bake is private and found by its name, so renaming it or changing its parameters still
        // compiles but fails here when the test runs.
        MethodInfo bake = typeof(FrameAnimator).GetMethod("Bake", BindingFlags.NonPublic | BindingFlags.Static)!;
        var player = new RigPlayer();
        player.Load("Bar");
        Clip clip = player.Play("Swing")!;
        // Gives new pictures on each call, so every attempt has to record its frames afresh.
        Picture[] Baked() => (Picture[])bake.Invoke(null, [clip, "Bar"])!;
        static byte[] Pixels(Picture frame)
        {
            using var bitmap = new SKBitmap(200, 200);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Translate(100, 100);
                canvas.DrawPicture(frame.Vectors);
            }

            return bitmap.Bytes;
        }

        Picture[] alone = Baked();
        // Drawn one after another on this thread, these are the reference for the frames recorded
        // together.
        byte[][] expected = [.. alone.Select(Pixels)];
        for (int attempt = 0; attempt < 20; attempt++)
        {
            Picture[] together = Baked();
            // Four workers record at once. A clash over the shared figure need not show every
            // time, hence the twenty attempts.
            Parallel.ForEach(together, new ParallelOptions { MaxDegreeOfParallelism = 4 }, frame => frame.Prepare());
            for (int index = 0; index < together.Length; index++)
            {
                Assert.True(expected[index].SequenceEqual(Pixels(together[index])), $"frame {index}");
            }
        }
    }

    [Fact]
    public void A_baked_figure_whose_frame_is_still_being_made_shows_the_last_one_made_rather_than_nothing()
    {
        // Large enough that its bitmaps are made on workers in a window that does not wait for art.
        WriteSvg("rigs/Slab.svg", """<g id="arm" data-pivot="0 0"><rect x="0" y="-60" width="300" height="120" fill="#fff"/></g>""", """data-clips="moves" """);
        Screen.Resize(540, 960);
        FrameAnimator animator = new Node().AddComponent<FrameAnimator>();
        animator.Source = "Slab";
        animator.Play("Swing");
        using var bitmap = new SKBitmap(800, 800);
        using var canvas = new SKCanvas(bitmap);
        // Counts the pixels that are not fully transparent after a fresh draw. The frame is
        // started each time so that bitmaps finished on workers are taken in.
        int Inked()
        {
            canvas.Clear();
            Picture.StartFrame();
            animator.Draw(canvas, Matrix3x2.CreateScale(400) * Matrix3x2.CreateTranslation(400, 400));
            return bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
        }

        View.WaitsForArt = false;
        try
        {
            // Draws again and again until the first bitmap arrives, since nothing at all can be
            // shown before that.
            Assert.True(SpinWait.SpinUntil(() => Inked() > 0, TimeSpan.FromSeconds(10)));
            animator.Play("Swing", 0.5f);
            // Draws just once, without waiting: the figure must be visible even if the bitmap it
            // now needs is not ready.
            Assert.True(Inked() > 0);
        }
        finally
        {
            View.WaitsForArt = true;
        }

        Assert.Empty(Errors);
    }
}
