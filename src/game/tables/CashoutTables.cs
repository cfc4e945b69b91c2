/*
 * Declares the cashout tables as pairs of a row class and a table class, with no logic of their
 * own. The columns come from TDCashoutRow, and the reading and lookup from TDTable. A pair differs
 * from the others only in its type arguments and its table name, so a new country needs both
 * classes and a name of its own.
 */
namespace Lunetra.Game;

// The base table, one table for each country by its ISO 3166-1 code, and one for players whose country is not known.
// Each has a row class of its own, which gives it its own storage and its own name in the log.

public sealed class TDCashout : TDCashoutRow<TDCashout>;
/// <summary>
/// Each table hands its base two things: the name of its data and the function that gives a row's
/// key. Here and in the tables below, the key is the row's integer id.
/// </summary>
public sealed class TDCashoutTable() : TDTable<TDCashoutTable, int, TDCashout>("cashout", row => row.id);

/// <summary>
/// The class passes itself as the type argument. Static members of a generic base exist once for
/// each type argument, so a copied line that kept another country's class would share that
/// country's storage.
/// </summary>
public sealed class TDCashoutAr : TDCashoutRow<TDCashoutAr>;
/// <summary>
/// The type arguments are the table itself, the key type and the row class. When copying a pair,
/// change the first and the last along with the name.
/// </summary>
public sealed class TDCashoutArTable() : TDTable<TDCashoutArTable, int, TDCashoutAr>("cashout_ar", row => row.id);

/// <summary>
/// AU is Australia; Austria would be AT.
/// </summary>
public sealed class TDCashoutAu : TDCashoutRow<TDCashoutAu>;
public sealed class TDCashoutAuTable() : TDTable<TDCashoutAuTable, int, TDCashoutAu>("cashout_au", row => row.id);

public sealed class TDCashoutBr : TDCashoutRow<TDCashoutBr>;
public sealed class TDCashoutBrTable() : TDTable<TDCashoutBrTable, int, TDCashoutBr>("cashout_br", row => row.id);

public sealed class TDCashoutCa : TDCashoutRow<TDCashoutCa>;
public sealed class TDCashoutCaTable() : TDTable<TDCashoutCaTable, int, TDCashoutCa>("cashout_ca", row => row.id);

public sealed class TDCashoutCl : TDCashoutRow<TDCashoutCl>;
public sealed class TDCashoutClTable() : TDTable<TDCashoutClTable, int, TDCashoutCl>("cashout_cl", row => row.id);

public sealed class TDCashoutCo : TDCashoutRow<TDCashoutCo>;
public sealed class TDCashoutCoTable() : TDTable<TDCashoutCoTable, int, TDCashoutCo>("cashout_co", row => row.id);

public sealed class TDCashoutCr : TDCashoutRow<TDCashoutCr>;
public sealed class TDCashoutCrTable() : TDTable<TDCashoutCrTable, int, TDCashoutCr>("cashout_cr", row => row.id);

/// <summary>
/// The ISO code for the United Kingdom is GB, so a lookup by UK has no match among these names.
/// </summary>
public sealed class TDCashoutGb : TDCashoutRow<TDCashoutGb>;
public sealed class TDCashoutGbTable() : TDTable<TDCashoutGbTable, int, TDCashoutGb>("cashout_gb", row => row.id);

public sealed class TDCashoutGt : TDCashoutRow<TDCashoutGt>;
public sealed class TDCashoutGtTable() : TDTable<TDCashoutGtTable, int, TDCashoutGt>("cashout_gt", row => row.id);

/// <summary>
/// Id in this class name is the country code of Indonesia, and has nothing to do with the id
/// column.
/// </summary>
public sealed class TDCashoutId : TDCashoutRow<TDCashoutId>;
public sealed class TDCashoutIdTable() : TDTable<TDCashoutIdTable, int, TDCashoutId>("cashout_id", row => row.id);

/// <summary>
/// In is the country code of India.
/// </summary>
public sealed class TDCashoutIn : TDCashoutRow<TDCashoutIn>;
public sealed class TDCashoutInTable() : TDTable<TDCashoutInTable, int, TDCashoutIn>("cashout_in", row => row.id);

public sealed class TDCashoutMx : TDCashoutRow<TDCashoutMx>;
public sealed class TDCashoutMxTable() : TDTable<TDCashoutMxTable, int, TDCashoutMx>("cashout_mx", row => row.id);

public sealed class TDCashoutMy : TDCashoutRow<TDCashoutMy>;
public sealed class TDCashoutMyTable() : TDTable<TDCashoutMyTable, int, TDCashoutMy>("cashout_my", row => row.id);

public sealed class TDCashoutNz : TDCashoutRow<TDCashoutNz>;
public sealed class TDCashoutNzTable() : TDTable<TDCashoutNzTable, int, TDCashoutNz>("cashout_nz", row => row.id);

public sealed class TDCashoutPh : TDCashoutRow<TDCashoutPh>;
public sealed class TDCashoutPhTable() : TDTable<TDCashoutPhTable, int, TDCashoutPh>("cashout_ph", row => row.id);

public sealed class TDCashoutPk : TDCashoutRow<TDCashoutPk>;
public sealed class TDCashoutPkTable() : TDTable<TDCashoutPkTable, int, TDCashoutPk>("cashout_pk", row => row.id);

public sealed class TDCashoutTh : TDCashoutRow<TDCashoutTh>;
public sealed class TDCashoutThTable() : TDTable<TDCashoutThTable, int, TDCashoutTh>("cashout_th", row => row.id);

public sealed class TDCashoutTr : TDCashoutRow<TDCashoutTr>;
public sealed class TDCashoutTrTable() : TDTable<TDCashoutTrTable, int, TDCashoutTr>("cashout_tr", row => row.id);

public sealed class TDCashoutUs : TDCashoutRow<TDCashoutUs>;
public sealed class TDCashoutUsTable() : TDTable<TDCashoutUsTable, int, TDCashoutUs>("cashout_us", row => row.id);

public sealed class TDCashoutVn : TDCashoutRow<TDCashoutVn>;
public sealed class TDCashoutVnTable() : TDTable<TDCashoutVnTable, int, TDCashoutVn>("cashout_vn", row => row.id);

/// <summary>
/// ZA is South Africa; SA would be Saudi Arabia.
/// </summary>
public sealed class TDCashoutZa : TDCashoutRow<TDCashoutZa>;
public sealed class TDCashoutZaTable() : TDTable<TDCashoutZaTable, int, TDCashoutZa>("cashout_za", row => row.id);

/// <summary>
/// Not a country code: no ISO code leads to this pair, so code that picks a table must name it
/// outright when the country is not known.
/// </summary>
public sealed class TDCashoutUnknown : TDCashoutRow<TDCashoutUnknown>;
public sealed class TDCashoutUnknownTable()
    : TDTable<TDCashoutUnknownTable, int, TDCashoutUnknown>("cashout_unknown", row => row.id);
