/*
 * Checks which effects sound at each moment of a winning pour, and when an effect is refused. The
 * tests read the sources' own playing state through Sounding, which joins clip names in source
 * order, so the expected strings depend on that order.
 */
using Fennomar.Scripts;

namespace Fennomar.Tests.CoreTests;

public class AudioTests : BoardTest
{
    private static AudioManager Audio => GameManager.Instance.AudioManager;

    private static string Sounding =>
        string.Join(' ', Audio.effectSources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name));

    [Fact]
    public void A_winning_pour_is_heard_from_the_lift_to_the_fanfare() => Play("R RRR", game =>
    {
        game.TapBottle(0);
        Assert.Equal(("BottleSelected", 0.3f), (Sounding, Audio.effectSources[0].Volume));

        game.TapBottle(1);
        game.Wait(0.6);
        Assert.Equal("WaterPouring", Sounding);
        game.Wait(0.2);
        Assert.Equal("", Sounding);

        game.WaitUntil(() => game.IsLevelOver);
        Assert.Equal("BottleComplete LevelEndSuccess", Sounding);
    });

    [Fact]
    public void An_effect_is_dropped_when_it_comes_too_soon_or_finds_no_source() => Play("R RRR", game =>
    {
        Audio.PlayEffect(SoundID.BackgroundMusic);
        Audio.PlayEffect(SoundID.BottleComplete);
        game.Wait(0.05);
        Audio.PlayEffect(SoundID.BottleSelected);
        Assert.Equal("BottleComplete", Sounding);

        // One call goes out per source while BottleComplete still holds one of them, so there is
        // one request more than there are free sources and the last has nowhere to play.
        Audio.effectSources.ForEach(_ => Audio.PlayEffect(SoundID.WaterPouring, 1));
        Assert.StartsWith("BottleComplete WaterPouring", Sounding);
        Assert.All(Audio.effectSources, source => Assert.True(source.IsPlaying));
    });
}
