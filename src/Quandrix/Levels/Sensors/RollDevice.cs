/*
 * Names four roll positions of the phone; the default value is RolledLeft.
 */
namespace Quandrix.Levels;

public enum RollDevice { RolledLeft, NotRolled, RolledRight, RolledUpsideDown }
