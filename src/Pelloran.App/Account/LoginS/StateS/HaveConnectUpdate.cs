/*
 * Gives the connected node an updater that adds no logic.
 */
namespace Pelloran.Account.LoginS.StateS;

public sealed class HaveConnectUpdate : UpdateBehavior<HaveConnect>;
