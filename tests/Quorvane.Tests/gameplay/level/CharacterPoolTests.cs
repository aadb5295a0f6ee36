/*
 * Counts character components in the active scene to show that play neither creates nor destroys
 * any, then follows one character through death and reuse. Both tests load through PickupScene and
 * start the run before touching the player. They rely on a wait of 3.5 simulated seconds between a
 * death and the return to the pool. The second test draws from the skins manager until it gets the
 * very object that died, so its checks read reused state.
 */
namespace Quorvane.Tests;

/// <summary>The crowd's characters come from per-id pools made while the level loads, and go back to them whole.</summary>
public class CharacterPoolTests
{
    private const string RUNNER = "humanoid_default";

    private static int CharactersInScene()
    {
        int count = 0;
        // Passing true includes inactive objects, so characters waiting in a pool count as well as
        // those in the crowd.
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
            count += root.GetComponentsInChildren<CharacterBehavior>(true).Length;
        return count;
    }

    [Fact]
    public void A_level_makes_its_characters_while_it_loads_and_gates_and_deaths_in_play_make_or_destroy_none()
    {
        using var scene = new PickupScene();
        var level = PickupScene.NewLevel();
        // The start, a revive, both gates and the booster: 2 + 30 + 25 + 1, more than any level loaded before.
        level.gatesData.Add(PickupScene.Gift(GateType.GiveCharacter, RUNNER, amount: 30, z: 20f));
        level.gatesData.Add(PickupScene.Gift(GateType.GiveCharacter, RUNNER, amount: 25, z: 40f));
        level.boostersData.Add(PickupScene.Booster(BoosterType.GiveCharacter, explicitId: RUNNER, z: 60f));
        var spawner = scene.Load(level);
        int made = CharactersInScene();
        Assert.Equal(58, made);

        var player = scene.Run();
        spawner.Gates[0].Apply(player);
        // The run starts here with one character, and the gate adds 30.
        Assert.Equal(31, player.CharactersCount);
        var dead = player.Characters[5];
        dead.Die();
        player.Characters[7].Die();
        // The fall has to finish before the second gate, so that both dead characters can be
        // handed out again: 31 - 2 + 25 = 54.
        scene.Host.StepSeconds(3.5f);
        Assert.False(dead.gameObject.activeSelf, "back in its pool after its fall");
        spawner.Gates[1].Apply(player);
        Assert.Equal(54, player.CharactersCount);
        Assert.Equal(made, CharactersInScene());

        LevelController.Instance!.UnloadLevel();
        // One step gives a destroy requested by the unload time to show up in the count.
        scene.Host.Step();
        Assert.Equal(made, CharactersInScene());
        // Passing false counts active objects alone, so zero means the 58 still exist but are
        // switched off.
        Assert.Equal(0, SceneManager.GetActiveScene().GetRootGameObjects()
            .Sum(r => r.GetComponentsInChildren<CharacterBehavior>(false).Length));
        Assert.Empty(scene.Logs.LinesAt(LogLevel.Error));
    }

    [Fact]
    public void A_character_back_from_the_dead_stands_shoots_and_takes_hits_as_a_new_one()
    {
        using var scene = new PickupScene();
        scene.Load(PickupScene.NewLevel());
        var player = scene.Run(characters: 2);
        player.StartShooting();
        var dead = (HumanoidCharacterBehavior)player.Characters[1];
        // Immortality is switched on and off to leave used state behind; it must be off again or
        // the damage below would not kill.
        dead.MakeImmortal();
        dead.RemoveImmortality();
        dead.TakeDamage(1e6f, dead.transform.position);
        Assert.True(dead.IsDead);
        scene.Host.StepSeconds(3.5f);

        var skins = LevelController.SkinsManager!;
        CharacterBehavior? back = null;
        var taken = new List<CharacterBehavior>();
        // Drawn characters are held until the dead one appears, then cleared together; clearing
        // them inside the loop could hand out the same one again.
        for (int i = 0; i < 100 && back is null; i++)
        {
            var next = skins.GetCharacter(RUNNER)!;
            if (next == dead) back = next; else taken.Add(next);
        }
        foreach (var other in taken) other.Clear();
        Assert.NotNull(back);
        player.AddCharacter(back);
        scene.Host.StepSeconds(0.5f);

        Assert.False(back!.IsDead);
        Assert.False(back.IsImmortal);
        Assert.True(back.IsShooting);
        Assert.NotNull(back.GunBehavior);
        Assert.True(back.characterCollider!.enabled);
        Assert.Equal(back.healthBehavior!.MaxHealth, back.CurrentHealth);
        Assert.False(dead.characterGraphicsBehavior!.animator!.GetCurrentAnimatorStateInfo(0).IsName("Dying"), "stands again");
        back.TakeDamage(1e6f, back.transform.position);
        Assert.True(back.IsDead);
        // Two started, one died and came back, and the same one died again, which leaves one.
        Assert.Equal(1, player.CharactersCount);
    }
}
