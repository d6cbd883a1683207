/*
 * State of a rewarded video, reset to IDLE before each request.
 */
namespace Pulpwheel.Game.Platform.Ads;

public enum AD_REWARD_STATUS
{
    IDLE = -1,
    FINISH = 1,
    CLOSE = 2,
}
