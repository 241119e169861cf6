namespace Nomvara.Api;

/// <summary>A player's account on an outside platform.</summary>
public sealed record NmvThirdUserInfo(
    string userName = "",
    string headUrl = "",
    string userId = "",
    string deviceId = ""
);
