namespace Whirlbug.Screens;

/// <summary>A promoted app, with its web store page and its pages in the two phone stores.</summary>
public sealed record InhouseAdsInfo(string name = "", string url = "", string store = "", string playStore = "", string appStore = "");

/// <summary>A list of promoted apps.</summary>
public sealed record InhouseAdsInfos(InhouseAdsInfo[] Infos);
