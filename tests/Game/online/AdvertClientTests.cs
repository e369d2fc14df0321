/*
 * Drives the rewarded video client through a scripted kit, so the test decides when a load fails,
 * a video arrives or a reward is reported. Play asks for a video and notes the answer, Loads and
 * Shows collect the listeners the client hands over, and Deliver reports a finished load. The
 * tests then compare the answers and the number of loads and shows, which proves that a request is
 * answered once and that a late report pays nobody.
 */
namespace Wumble.Tests;

/// <summary>The advert client against a kit whose every report the test makes by hand.</summary>
public sealed class AdvertClientTests : IDisposable
{
    private readonly ScriptedKit m_kit = new();
    private readonly List<string> m_answers = [];
    private readonly TestGame m_game;

    /// <summary>
    /// The kit is provided while the run is being prepared, so the client under test uses it
    /// instead of another one.
    /// </summary>
    public AdvertClientTests() =>
        m_game = TestGame.Start(options: new DriverOptions { Prepare = run => run.Provide<IAdSdk>(m_kit) });

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ALoadThatKeepsFailingIsReportedOnceAndRetriedAFewTimesWithAPause()
    {
        Play("a");
        // Each failure should add one load after the pause, so the loop ends by itself once no
        // retry follows. The limit of 10 stops it if the client were to retry forever.
        for (int failed = 1; failed <= m_kit.Loads.Count && failed < 10; failed++)
        {
            m_kit.Loads[^1].OnError(7, "no fill");
            // One second short of the delay nothing new may have been loaded. The 2 seconds that
            // follow cross the delay and let the retry start.
            m_game.Wait(ThirdPartADSManager.RetryDelay - 1, frameSeconds: 0.5f);
            Assert.Equal(failed, m_kit.Loads.Count);
            m_game.Wait(2, frameSeconds: 0.5f);
        }

        Assert.Equal(1 + ThirdPartADSManager.MaxRetries, m_kit.Loads.Count);
        Assert.Equal(["a False no fill"], m_answers);

        // Giving up is not final: a new request loads again and its video is shown.
        Play("b");
        m_kit.Deliver();
        Assert.Single(m_kit.Shows);
    }

    [Fact]
    public void WhatARetryLoadsWaitsForTheNextRequest()
    {
        Play("a");
        m_kit.Loads[0].OnError(7, "no fill");
        m_game.Wait(ThirdPartADSManager.RetryDelay + 1);
        m_kit.Deliver();
        // The failure already answered "a", so the video that the retry brought has nobody to play
        // for and is kept.
        Assert.Empty(m_kit.Shows);

        Play("b");
        Play("c");
        // The kept video was shown at once for "b", and "c" then took over the answer. Both loads
        // date from "a": the first one and its retry.
        Assert.Single(m_kit.Shows).OnRewardArrived(false, 0, null);
        Assert.Equal(2, m_kit.Loads.Count);
        Assert.Equal(["a False no fill", "c False "], m_answers);
    }

    [Fact]
    public void RepeatedAndLateReportsOfOneVideoPayOnce()
    {
        Play("a");
        IRewardVideoAd first = m_kit.Deliver();
        m_kit.Shows[0].OnAdShow();
        m_kit.Shows[0].OnVideoComplete();
        m_kit.Shows[0].OnRewardArrived(true, 0, null);
        // The kit reports the same advert as cached a second time, after its reward was paid. It
        // must not count as a fresh video for "b".
        m_kit.Loads[0].OnRewardVideoCached(first);

        Play("b");
        m_kit.Shows[0].OnRewardArrived(true, 0, null);
        m_kit.Shows[0].OnAdClose();
        // The late reward and the close belong to the first video, so "b" is still waiting for a
        // load of its own.
        Assert.True(ThirdPartADSManager.GetInstance().isLoading);
        Assert.Equal(["a True "], m_answers);
    }

    [Fact]
    public void AVideoThatFailedPaysNothingAfterwards()
    {
        Play("a");
        m_kit.Deliver();
        m_kit.Shows[0].OnAdShow();
        m_kit.Shows[0].OnVideoError();
        m_kit.Shows[0].OnRewardArrived(true, 0, null);
        m_game.Wait(ThirdPartADSManager.RetryDelay + 1);
        m_kit.Deliver();

        Assert.Equal(["a False 视频播放错误"], m_answers);
        // Two loads are the first one and the retry after the error. The second video is not
        // shown, because "a" has had its answer.
        Assert.Equal((2, 1), (m_kit.Loads.Count, m_kit.Shows.Count));
    }

    [Fact]
    public void ARequestMadeWhileAVideoPlaysTakesItOverInsteadOfLoadingAnother()
    {
        Play("a");
        m_kit.Deliver();
        m_kit.Shows[0].OnAdShow();

        Play("b");
        m_kit.Shows[0].OnRewardArrived(true, 0, null);

        Assert.Equal((1, 1), (m_kit.Loads.Count, m_kit.Shows.Count));
        // The reward goes to the latest caller, and "a" hears nothing.
        Assert.Equal(["b True "], m_answers);
    }

    /// <summary>
    /// Notes read "caller earned error". An empty or null error leaves a trailing space, which is
    /// why the tests expect "a True ".
    /// </summary>
    private void Play(string caller) => ThirdPartADSManager.GetInstance()
        .PlayRewardVideo((isEarned, error) => m_answers.Add($"{caller} {isEarned} {error}"));

    private sealed class ScriptedKit : IAdSdk
    {
        public List<IRewardVideoLoadListener> Loads { get; } = [];

        public List<IRewardVideoShowListener> Shows { get; } = [];

        public void Init(AdConfig config)
        {
        }

        /// <summary>
        /// The callback is left uncalled, so the tests show that the client loads videos without a
        /// report that the kit has started.
        /// </summary>
        public void Start(Action<bool, string> started)
        {
        }

        public void LoadRewardVideo(AdSlot slot, IRewardVideoLoadListener listener) => Loads.Add(listener);

        /// <summary>
        /// Reports to the newest load, so a request must have been made first. The advert is
        /// returned so that a test can report it again later.
        /// </summary>
        public IRewardVideoAd Deliver()
        {
            var advert = new Advert(Shows);
            Loads[^1].OnRewardVideoAdLoad(advert);
            Loads[^1].OnRewardVideoCached(advert);
            return advert;
        }

        /// <summary>
        /// Shares the kit's list of shows. Showing just records the listener, and the video does
        /// nothing until the test calls it.
        /// </summary>
        private sealed class Advert(List<IRewardVideoShowListener> shows) : IRewardVideoAd
        {
            public void Show(IRewardVideoShowListener listener) => shows.Add(listener);
        }
    }
}
