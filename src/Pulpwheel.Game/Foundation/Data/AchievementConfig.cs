/*
 * Holds one achievement, filled by reflection, so each public field needs a column of the same
 * name in AchievementJson.
 */
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "achievement_list" table.</summary>
public sealed class AchievementConfig
{
    public int id;

    public int type;

    public int fruit;

    public int target;

    public int diamond;

    public int displaygroup;

    public int equipgroup;

    public string name = "";

    /// <summary>
    /// The column holds #rrggbb text, which ToRows parses.
    /// </summary>
    public Color frontcolor;

    public string desc = "";
}
