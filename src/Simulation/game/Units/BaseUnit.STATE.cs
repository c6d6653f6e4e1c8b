namespace game;

public abstract partial class BaseUnit
{
    /// <summary>What a unit is doing. Most ways of moving have a way of stopping that goes with them.</summary>
    public enum STATE
    {
        /// <summary>Nothing: before the start, and always for fixed bodies.</summary>
        NONE,

        /// <summary>Advances on the nearest enemy.</summary>
        MOVE,

        /// <summary>Stands and fires; advances when it cannot.</summary>
        STOP,

        /// <summary>Never moves, and fires at what it can see.</summary>
        STOP_STATIC,

        /// <summary>Goes where it was ordered, ignoring enemies.</summary>
        MOVE_FORCE,

        /// <summary>Awaits orders, and fires at whatever is in range.</summary>
        STOP_ONLY,

        /// <summary>Goes where it was ordered, stopping for enemies in range.</summary>
        MOVE_ATTACK,
        STOP_ATTACK,

        /// <summary>Pursues the enemy it was ordered to.</summary>
        MOVE_TARGET,
        STOP_TARGET,

        /// <summary>Heads for the far edge of a combat field, and for enemies in sight.</summary>
        MOVE_COMBAT,
        STOP_COMBAT,

        /// <summary>Crews a captured gun.</summary>
        OCCUPY_COMBAT,

        /// <summary>In the middle of a burst.</summary>
        ATTACK,

        /// <summary>In the middle of a throw.</summary>
        ATTACK2,

        /// <summary>Waits after firing, then returns to its last stop state.</summary>
        COOL,
        DEAD,
        DESTROY,
    }
}
