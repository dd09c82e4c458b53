/*
 * Puts a counting tool into a slot of the worn equipment, feeds mouse or finger input for some
 * frames and checks how often the tool was used. Use depends on the slot, a locked cursor, the
 * tool's answer to CanUse and whether it keeps being used while the button is down. Satchel
 * supplies the node and the running app, and a speaker is added to the node so that the click of
 * an empty item can be counted.
 */
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public sealed class RightHandTests : IDisposable
{
    /// <summary>
    /// The index in slots that the button uses; slot 0 serves as the counterexample.
    /// </summary>
    private const int RightHand = 3;
    /// <summary>
    /// Also the expected count for a tool that is used in every frame the button is held.
    /// </summary>
    private const int HeldFrames = 5;

    private static readonly Sound Click = new(44100, new float[44100]);

    private readonly Tool once = new() { name = "Horn", emptySound = Click };
    private readonly Tool again = new() { name = "Drone", keepUsingWhileButtonDown = true };
    private readonly Satchel satchel;
    private readonly Speaker speaker;

    public RightHandTests()
    {
        satchel = new(once, again);
        // The speaker is kept as well, so that playbacks can be matched to it later.
        Worn.audioSource = speaker = Worn.Node.Add(new Speaker());
    }

    /// <summary>
    /// Read from the satchel at each call, because Satchel replaces its equipment when it reloads.
    /// </summary>
    private PlayerEquipment Worn => satchel.Equipment;

    public void Dispose() => satchel.Dispose();

    /// <summary>
    /// Over five held frames the plain tool is used once and the other five times; with the cursor
    /// free there is no use at all.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, HeldFrames)]
    [InlineData(false, true, 0)]
    public void What_the_right_hand_holds_is_used_while_the_button_is_held_over_a_locked_cursor(
        bool isLocked,
        bool keepsUsing,
        int uses
    )
    {
        var tool = keepsUsing ? again : once;
        Worn.slots[RightHand] = new(new(tool), 1);
        App.Display.IsCursorLocked = isLocked;

        HoldButton();

        Assert.Equal(uses, tool.Uses);
        // The end of usage lies ahead just when a use took place. The tool's cooldown of 2
        // outlasts the frames after the press.
        Assert.Equal(uses > 0, Worn.usageEndTime > App.Clock.Now);
    }

    [Fact]
    public void Nothing_but_the_right_hand_is_used_and_two_fingers_use_nothing()
    {
        Worn.slots[0] = new(new(again), 1);
        App.Display.IsCursorLocked = true;
        HoldButton();
        Assert.Equal(0, again.Uses);

        // The right hand is now filled and the cursor still locked, so the two fingers are what
        // prevents the use.
        Worn.slots[RightHand] = new(new(again), 1);
        App.Input.Feed.PlaceFinger(1, new(600, 300));
        App.Input.Feed.PlaceFinger(2, new(700, 300));
        satchel.Run.Frames(HeldFrames);
        Assert.Equal(0, again.Uses);
    }

    /// <summary>
    /// Only an answer of Empty makes the sound, and it plays once although the button is held for
    /// five frames.
    /// </summary>
    [Theory]
    [InlineData(Usability.Empty, 1)]
    [InlineData(Usability.Cooldown, 0)]
    [InlineData(Usability.Never, 0)]
    public void An_empty_item_clicks_once_a_press_and_is_not_used(Usability answer, int clicks)
    {
        once.Answer = answer;
        Worn.slots[RightHand] = new(new(once), 1);
        App.Display.IsCursorLocked = true;

        HoldButton();

        Assert.Equal(0, once.Uses);
        Assert.Equal(clicks, Soundscape.Current.Playing.ToArray().Count(playback => playback.Speaker == speaker));
    }

    /// <summary>
    /// Runs one whole press: the two frames after the release let the equipment see the button come
    /// up.
    /// </summary>
    private void HoldButton()
    {
        App.Input.Feed.MoveMouse(new(640, 360));
        App.Input.Feed.Press(Key.MouseLeft);
        satchel.Run.Frames(HeldFrames);
        App.Input.Feed.Release(Key.MouseLeft);
        satchel.Run.Frames(2);
    }

    /// <summary>A worn item that counts its uses from the equipment, and answers as it is told.</summary>
    private sealed class Tool : UsableItem
    {
        public Tool() => cooldown = 2;

        public Usability Answer { get; set; } = Usability.Usable;
        public int Uses { get; private set; }

        /// <summary>
        /// Refuses use from the inventory, so the uses counted can come from the equipment alone.
        /// </summary>
        public override Usability CanUse(PlayerInventory inventory, int inventoryIndex) => Usability.Never;

        public override Usability CanUse(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt) => Answer;

        public override void Use(PlayerInventory inventory, int inventoryIndex) { }

        public override void Use(PlayerEquipment equipment, int equipmentIndex, Vector3 lookAt) => Uses++;
    }
}
