/*
 * Exercises the player on a ShootingRange: walking and rolling, aiming and firing, the holster and
 * reloading, death, bleeding, and the numbers that rise from hits. A test picks the weapons, adds
 * walls, dummies or enemies, and then works the keys and the pointer or calls the weapon directly.
 * Time passes only when the test runs the game, so the checks made right after a call see its
 * immediate effect. Results come from the range's list of hits and from the state of the player,
 * his weapon and the views.
 */
using Hosedown.Content.Tables;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Holster;
using ZMK.SignalBus;
using static Hosedown.Game.Progression.Equipment.EquipmentType;

namespace Hosedown.Game.Tests.Combat;

public sealed class PlayerTests
{
    /// <summary>
    /// Taken from the weapon table, so a new row there is tested without a change here.
    /// </summary>
    public static TheoryData<EquipmentType> Weapons => [.. WeaponTable.All.Select(weapon => weapon.Type)];

    [Fact]
    public void He_slides_along_a_wall_and_holds_his_fire_until_he_stands()
    {
        using var range = new ShootingRange(PROTOTYPE_PISTOL);
        range.AddWall(new(0f, 1.5f), new(20f, 1f));
        // The key stays down through the whole slide, pressing him against the wall while D moves
        // him along it.
        range.Game.App.Input.SetKeyDown(Key.W, true);
        range.Game.Run(0.2f);
        // The dummy appears only once he is moving, so that he cannot have shot at it while
        // standing.
        range.AddDummy(2f, -2f);

        range.Hold(Key.D, 1f);
        // The wall's lower face is at 1.5 - 0.5 = 1, and his body keeps his centre 0.3 away from
        // it.
        Assert.Equal(0.7f, range.Player.Position.Y, 0.02f);
        Assert.True(range.Player.Position.X > 2f);
        Assert.Empty(range.Hits);

        // D was let go at the end of the hold, so releasing W makes him stand, and the shooting
        // may begin.
        range.Game.App.Input.SetKeyDown(Key.W, false);
        range.AwaitHits(1);
    }

    [Fact]
    public void He_cannot_wedge_himself_into_a_gap_narrower_than_he_is()
    {
        using var range = new ShootingRange([]);
        // The walls start at x = 1 and leave a gap of 0.5, from y = -0.25 to 0.25, while he is
        // about 0.6 wide.
        range.AddWall(new(2f, 0.75f), new(2f, 1f));
        range.AddWall(new(2f, -0.75f), new(2f, 1f));

        range.Hold(Key.D, 2f);

        // Stopped flat he would stand at 0.7. A round body of radius 0.3 may dip in between the
        // corners as far as 1 - √(0.3² - 0.25²), about 0.83.
        Assert.InRange(range.Player.Position.X, 0.7f, 0.9f);
    }

    [Theory]
    [InlineData(0.1f, 120f, true)]
    [InlineData(0.3f, 120f, false)]
    [InlineData(0.1f, 30f, false)]
    public void Only_a_quick_wide_flick_rolls_and_a_roll_covers_two_units_untouchable(float seconds, float reach, bool rolls)
    {
        using var range = new ShootingRange(PROTOTYPE_PISTOL);
        var (input, player) = (range.Game.App.Input, range.Player);
        input.SetPointerDown(true);
        // The press needs a frame of its own, so that the move which follows counts as a drag from
        // there.
        range.Game.RunFrames();
        input.MovePointer(new Vector2(reach, 0f));
        range.Game.Run(seconds);
        input.SetPointerDown(false);
        // Read before the next frame, so that any walking done during the drag is left out of the
        // distance rolled.
        var released = player.Position.X;

        range.Game.Run(0.2f);
        // In the middle of a roll his damage box is off; without a roll it must still be on.
        Assert.Equal(rolls, !player.DamageBoxCollider.Enabled);
        range.Game.Run(0.5f);
        // The two waits add up to 0.7 s, enough for the roll to end, and a flick that failed must
        // leave him where he was.
        Assert.Equal(rolls ? 2f : 0f, player.Position.X - released, 0.01f);
    }

    [Fact]
    public void Movement_disabled_during_a_roll_stays_disabled()
    {
        using var range = new ShootingRange(PROTOTYPE_PISTOL);
        // The hold is shorter than the roll, so he is still rolling when movement is disabled.
        range.Hold(Key.Shift, 0.15f);
        Assert.True(range.Player.MovementComponent.IsRolling);

        range.Player.MovementComponent.Disable();
        // The roll has time to end here, and its end must not switch movement on again.
        range.Game.Run(1f);
        var stoppedAt = range.Player.Position;
        range.Hold(Key.D, 0.5f);

        Assert.Equal(stoppedAt, range.Player.Position);
    }

    [Theory]
    [InlineData(PROTOTYPE_PISTOL, false)]
    [InlineData(PROTOTYPE_GRENADE, true)]
    public void Only_a_thrown_weapon_fires_at_what_is_behind_a_wall(EquipmentType weapon, bool hits)
    {
        using var range = new ShootingRange(weapon);
        // The wall stands halfway to the dummy and reaches 3 units up and down, so there is no
        // clear line of fire.
        range.AddWall(new(1.5f, 0f), new(0.2f, 6f));
        range.AddDummy(3f);

        range.Game.Run(3f);

        Assert.Equal(hits, range.Hits.Count > 0);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_hits_the_nearest_target_at_three_times_its_shot_speed_and_leaves_nothing_in_flight(
        EquipmentType weapon)
    {
        // The skill adds 200% to the speed of shots, which makes it three times as high. Shots
        // then cover more ground in a frame and could skip past a target.
        using var range = new ShootingRange(weapon, (SkillType.WEAPON_SKILL_BULLET_SPEED, 200f));
        // The dummies stand on opposite sides, so a shot at one cannot strike the other on its
        // way.
        var (far, near) = (range.AddDummy(-2.8f), range.AddDummy(2f));

        range.AwaitHits(3);
        // The ratio rises with the damage taken: above zero means hit, and the untouched far dummy
        // stays at 0.
        Assert.Equal((true, false), (near.HealthComponent.GetHealthRatio > 0f, far.HealthComponent.GetHealthRatio > 0f));

        // He does not fire while walking, so within these 2 s the last shots land and no new ones
        // follow.
        range.Hold(Key.S, 2f);
        var agent = range.Game.Resolve<AmunitionHandingAgent>();
        Assert.Empty(agent.ActiveBullets.Concat(agent.ActiveGrenades));
    }

    [Fact]
    public void The_fastest_shot_stops_at_a_thin_wall_that_the_barrel_pokes_through()
    {
        using var range = new ShootingRange(PROTOTYPE_RIFLE_4, (SkillType.WEAPON_SKILL_BULLET_SPEED, 200f));
        range.AddWall(new(0.5f, 0f), new(0.05f, 6f));

        // Fired by direct call, because he would not choose a target behind a wall by himself.
        range.Weapon.Fire(range.AddDummy(2f).Owner);
        range.Game.Run(1.5f);

        // The spent round proves that a shot did leave the barrel; without it, zero hits would say
        // nothing.
        Assert.Equal((range.Weapon.BaseAmmoAmount - 1, 0), (range.Weapon.WeaponPayload.CurrentAmmoAmount, range.Hits.Count));
    }

    [Fact]
    public void The_holster_picks_by_key_and_moves_on_by_itself_when_the_magazine_is_empty()
    {
        using var range = new ShootingRange([PROTOTYPE_PISTOL, PROTOTYPE_SHOOTGUN_3, PROTOTYPE_RIFLE]);
        range.Hold(Key.Two, 0.05f);
        Assert.IsType<Shotgun>(range.Weapon);

        range.AddDummy(2f);
        // He goes on firing at the dummy until the magazine is empty and the reload starts by
        // itself. The switch to the next weapon then has 0.4 s.
        range.Game.RunUntil(() => range.Weapon.InReloading);
        range.Game.Run(0.4f);

        Assert.IsType<Rifle>(range.Weapon);
    }

    [Fact]
    public void A_tap_on_the_holster_picks_a_weapon_unless_it_is_reloading_and_never_moves_him()
    {
        using var range = new ShootingRange([PROTOTYPE_PISTOL, PROTOTYPE_SHOOTGUN_3, PROTOTYPE_RIFLE]);
        var buttons = range.Game.All<WeaponButtonView>();

        range.Hold(buttons[1].Position, 0.05f);
        Assert.IsType<Shotgun>(range.Weapon);

        range.Game.Run(0.3f);
        // The rifle reloads while the shotgun is in hand, so the tap on its button has to be
        // refused.
        buttons[2].BindedWeapon.Reload();
        range.Hold(buttons[2].Position, 0.05f);
        Assert.IsType<Shotgun>(range.Weapon);

        range.Hold(buttons[0].Position, 0.05f);
        Assert.IsType<Pistol>(range.Weapon);
        // The taps land on the same screen that steers him, and none of them may be taken for a
        // walk.
        Assert.Equal(Vector2.Zero, range.Player.Position);
    }

    /// <summary>
    /// Without a key, the weapon's button in the holster is pressed. A hold of 0.9 s is too short
    /// and one of 1.1 s long enough; two taps of 0.05 s work too, as does a second press of the
    /// weapon's own key.
    /// </summary>
    [Theory]
    [InlineData(null, 0.9f, 1, false)]
    [InlineData(null, 1.1f, 1, true)]
    [InlineData(null, 0.05f, 2, true)]
    [InlineData(Key.One, 0.05f, 2, true)]
    [InlineData(Key.R, 0.05f, 1, true)]
    public void A_hold_a_double_tap_or_the_key_reloads(Key? key, float seconds, int presses, bool reloads)
    {
        using var range = new ShootingRange(PROTOTYPE_PISTOL);
        var dummy = range.AddDummy(2f);
        // One shot leaves room in the magazine for a reload. The dummy then goes, so that he stops
        // firing and cannot start a reload by running empty.
        range.AwaitHits(1);
        dummy.Owner.Destroy();

        for (var i = 0; i < presses; i++)
        {
            if (key is { } pressed)
            {
                range.Hold(pressed, seconds);
            }
            else
            {
                range.Hold(range.Game.One<WeaponButtonView>().Position, seconds);
            }
        }

        Assert.Equal(reloads, range.Weapon.InReloading);
    }

    [Fact]
    public void A_reload_asked_for_in_the_middle_of_a_shot_is_finished()
    {
        using var range = new ShootingRange(PROTOTYPE_PISTOL);
        var dummy = range.AddDummy(2f);
        range.Weapon.Fire(dummy.Owner);
        // No frame runs between the two calls, so the request arrives while the shot is still
        // under way.
        range.Weapon.Reload();
        range.AwaitHits(1);
        dummy.Owner.Destroy();

        range.Game.Run(2f);

        // Only a finished reload makes up for the round that was fired.
        Assert.True(range.Weapon.FullAmmo);
    }

    [Fact]
    public void Without_a_weapon_he_walks_rolls_and_dies_without_an_error()
    {
        // An empty list gives him no weapon at all, while the dummy still offers something to aim
        // at.
        using var range = new ShootingRange([]);
        var deaths = 0;
        range.Game.Resolve<ISignalBusService>().Subscribe<OnPlayerDeadSignal>(_ => deaths++);
        range.AddDummy(2f);
        range.Hold(Key.Shift, 1f);

        range.Player.SetDamage(-100_000);
        // The second blow strikes him when he is already dead and must not report another death.
        range.Player.SetDamage(-100_000);
        range.Game.Run(1f);

        Assert.Equal((1, false), (deaths, range.Player.IsAlive));
    }

    [Fact]
    public void A_three_second_bleed_ticks_four_times_and_ignored_damage_is_truncated()
    {
        using var range = new ShootingRange([]);
        var health = range.AddDummy(2f).HealthComponent;
        range.Game.RunFrames();

        health.ApplyBleeding(0.01f, 3f);
        // Twice the length of the bleeding, so that a tick too many would show up in the list.
        range.Game.Run(6f);
        health.ChangeDamageIgnoring(0.25f);
        health.ChangeHealth(-10);

        // Four ticks of 49 come first. The last hit is 10 less a quarter, 7.5, cut down to 7 and
        // not rounded up.
        Assert.Equal([49, 49, 49, 49, 7], range.Hits);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    public void Numbers_of_hits_that_land_together_stay_apart_and_a_later_hit_starts_low_again(float secondsBetweenHits)
    {
        using var range = new ShootingRange([]);
        var health = range.AddEnemy(2f).GetHealthComponentIfExist();
        range.Game.RunFrames();

        // Finds the number that belongs to this blow by comparing the views before and after it;
        // exactly one must be new.
        DamageTextView Hit()
        {
            var before = range.Game.All<DamageTextView>();
            health.ChangeHealth(-10);
            return Assert.Single(range.Game.All<DamageTextView>().Except(before));
        }

        var first = Hit();
        var lowest = first.Position.Y;
        List<DamageTextView> volley = [first];
        for (var hit = 1; hit < 3; hit++)
        {
            range.Game.Run(secondsBetweenHits);
            volley.Add(Hit());
        }

        // The distances are checked on every frame until the first number lands, since numbers may
        // move at different speeds.
        while (volley.All(number => number.IsFlying))
        {
            var heights = volley.Select(number => number.Position.Y).ToList();
            // Skipping i + 1 entries compares each pair once and no number with itself.
            Assert.All(
                heights.SelectMany((a, i) => heights.Skip(i + 1), (a, b) => MathF.Abs(a - b)),
                gap => Assert.True(gap >= 0.45f, $"Two numbers are {gap} apart."));
            range.Game.RunFrames();
        }

        // By now the old numbers are gone, so the next one has no reason to be lifted and starts
        // at the first one's height.
        range.Game.Run(1.5f);
        Assert.Equal(lowest, Hit().Position.Y, 3);
    }

    [Theory]
    [InlineData(0.3f, 0.1f)]
    [InlineData(0.6f, 0.15f)]
    [InlineData(0f, 0.2f)]
    public void Numbers_of_two_targets_side_by_side_part_at_once_and_stay_near_their_targets(
        float apart, float secondsBetweenHits)
    {
        // Numbers may overlap for this many frames after they appear, and are checked only from
        // then on.
        const int FramesToPart = 6;
        using var range = new ShootingRange([]);
        // The second enemy stands 0.2 higher and up to 0.6 to the side; with an offset of 0 their
        // numbers rise in the same column.
        var targets = new[] { range.AddEnemy(2f), range.AddEnemy(2f + apart, 0.2f) }
            .Select(enemy => enemy.GetHealthComponentIfExist()).ToList();
        range.Game.RunFrames();
        var font = range.Game.App.Art.Font;
        float Width(DamageTextView number) => font.Measure(number.DamageText.Text, number.DamageText.Size);
        // Holds the frames each number has been in flight since its hit.
        var age = new Dictionary<DamageTextView, int>();

        for (var hit = 0; hit < 30; hit++)
        {
            var before = range.Game.All<DamageTextView>();
            var target = targets[hit % 2];
            // Hits alternate between the targets, and every third is a large one with a wider
            // number. As 2 and 3 share no factor, both targets get wide and narrow numbers.
            target.ChangeHealth(hit % 3 == 0 ? -1500 : -10);
            age[Assert.Single(range.Game.All<DamageTextView>().Except(before))] = 0;

            // Steps through the pause frame by frame: 0.1 s makes about six checks before the next
            // hit.
            for (var left = secondsBetweenHits; left > 0f; left -= 1f / 60f)
            {
                range.Game.RunFrames();
                // The filter also ages each flying number by a frame. It is turned into a list at
                // once, because running it again for the checks below would age them twice.
                var settled = age.Keys.Where(number => number.IsFlying && ++age[number] > FramesToPart).ToList();
                foreach (var (a, b) in settled.SelectMany((a, i) => settled.Skip(i + 1), (a, b) => (a, b)))
                {
                    var gap = Vector2.Abs(a.Position - b.Position);
                    // Two numbers overlap only when they are close both ways. With widths of 1 and
                    // 2 their centres must be 1.5 apart across, or else 0.4 apart in height.
                    Assert.False(
                        gap.Y < 0.4f && gap.X < (Width(a) + Width(b)) / 2f,
                        $"\"{a.DamageText.Text}\" and \"{b.DamageText.Text}\" overlap, {gap.X} across and {gap.Y} up.");
                }

                // Volleys stack high by themselves; parting must not push a number far aside, nor down over the enemies.
                Assert.All(settled, number => Assert.InRange(number.Position.X - 2f - (apart / 2f), -3.5f, 3.5f));
                Assert.All(settled, number => Assert.True(number.Position.Y > 0.5f));
                // The landed numbers are listed first, as the loop removes them from the
                // dictionary it reads.
                foreach (var landed in age.Keys.Where(number => !number.IsFlying).ToList())
                {
                    age.Remove(landed);
                }
            }
        }
    }
}
