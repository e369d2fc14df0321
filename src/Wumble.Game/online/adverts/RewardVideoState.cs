/*
 * Names the stages of a rewarded video; Invail is the default value.
 */
namespace ADS;

public enum RewardVideoState
{
    Invail,
    Loading,
    Cached,
    Loaded,
    Playing,
    Finish,
    Close,
    Error,
}
