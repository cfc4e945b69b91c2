namespace Dovemark.Game;

/// <summary>A callback of a state of an <see cref="FSM"/>.</summary>
public delegate void FSMStateEventDg();

/// <summary>The three callbacks of a state of an <see cref="FSM"/>. Any of them may be missing.</summary>
public record FSMStateInfo(FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit);
