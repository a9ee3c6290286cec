/*
 * Creates the first SQLite schema: accounts, one progression document per account, sessions, and
 * the refresh tokens of each session. Up creates each table after the one its foreign key points
 * to, then adds the indexes; Down drops the tables in an order that removes dependents first.
 * StartupPreparation applies it through MigrateAsync before the server takes requests. EF Core
 * records an applied migration and does not run it again, so a later schema change belongs in a
 * new migration, not in an edit here.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Mazekeep.Cloud.Storage.Migrations.Sqlite
{
    /// <inheritdoc />
    public partial class InitialCreate : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Accounts comes first because Documents and Sessions refer to it. SQLite does not
            // enforce the lengths 32 and 128 on TEXT columns, so the database itself will not
            // reject a longer name.
            migrationBuilder.CreateTable(
                name: "Accounts",
                columns: table => new
                {
                    Id = table.Column<Guid>(type: "TEXT", nullable: false),
                    Name = table.Column<string>(type: "TEXT", maxLength: 32, nullable: false),
                    NormalizedName = table.Column<string>(type: "TEXT", maxLength: 128, nullable: false),
                    PasswordHash = table.Column<string>(type: "TEXT", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Accounts", x => x.Id);
                });

            // The integer columns from A_0 to first carry the property names of ProgressDocument,
            // as CloudDbContext maps them. They are not nullable and have no default, so an insert
            // must supply each one.
            migrationBuilder.CreateTable(
                name: "Documents",
                columns: table => new
                {
                    AccountId = table.Column<Guid>(type: "TEXT", nullable: false),
                    Version = table.Column<long>(type: "INTEGER", nullable: false),
                    UpdatedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    A_0 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_1 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_2 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_3 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_4 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_5 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_6 = table.Column<int>(type: "INTEGER", nullable: false),
                    A_7 = table.Column<int>(type: "INTEGER", nullable: false),
                    Coin = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb0 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb1 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb2 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb3 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb4 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb5 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb6 = table.Column<int>(type: "INTEGER", nullable: false),
                    Orb7 = table.Column<int>(type: "INTEGER", nullable: false),
                    PurChase_Hero_Hike = table.Column<int>(type: "INTEGER", nullable: false),
                    PurChase_Hero_IS = table.Column<int>(type: "INTEGER", nullable: false),
                    PurChase_Hero_Mir = table.Column<int>(type: "INTEGER", nullable: false),
                    PurChase_Hero_ResRona = table.Column<int>(type: "INTEGER", nullable: false),
                    PurChase_Hero_Serena = table.Column<int>(type: "INTEGER", nullable: false),
                    first = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The account id is the whole key, which limits an account to one document; a
                    // second insert for the same account fails.
                    table.PrimaryKey("PK_Documents", x => x.AccountId);
                    table.ForeignKey(
                        name: "FK_Documents_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // An account may have many sessions, one per sign-in, so AccountId is an ordinary
            // column here and not the key.
            migrationBuilder.CreateTable(
                name: "Sessions",
                columns: table => new
                {
                    Id = table.Column<Guid>(type: "TEXT", nullable: false),
                    AccountId = table.Column<Guid>(type: "TEXT", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Sessions", x => x.Id);
                    // Deleting an account removes its sessions, and through them their refresh
                    // tokens.
                    table.ForeignKey(
                        name: "FK_Sessions_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // UsedAt is null until the token is claimed. Sessions.ClaimAsync updates the row only
            // while it is null, so of two simultaneous refreshes one changes 1 row and the other
            // changes 0.
            migrationBuilder.CreateTable(
                name: "RefreshTokens",
                columns: table => new
                {
                    Hash = table.Column<byte[]>(type: "BLOB", nullable: false),
                    SessionId = table.Column<Guid>(type: "TEXT", nullable: false),
                    IssuedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    ExpiresAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    UsedAt = table.Column<DateTime>(type: "TEXT", nullable: true)
                },
                constraints: table =>
                {
                    // The key is the SHA-256 of the token, so a presented token is found by
                    // hashing it and looking up the primary key.
                    table.PrimaryKey("PK_RefreshTokens", x => x.Hash);
                    // Sessions.RevokeAsync deletes just the session row, with a direct statement
                    // that bypasses EF's change tracking, so this database cascade is what removes
                    // the tokens. The constraint also makes inserting a renewed token fail once
                    // its session is gone, which RefreshAsync catches and answers with null.
                    table.ForeignKey(
                        name: "FK_RefreshTokens_Sessions_SessionId",
                        column: x => x.SessionId,
                        principalTable: "Sessions",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Uniqueness applies to the folded name, so two spellings that fold to the same text
            // cannot both be registered.
            migrationBuilder.CreateIndex(
                name: "IX_Accounts_NormalizedName",
                table: "Accounts",
                column: "NormalizedName",
                unique: true);

            // Lets the cascade from a deleted session, and the search for a session's live tokens,
            // avoid scanning the whole table.
            migrationBuilder.CreateIndex(
                name: "IX_RefreshTokens_SessionId",
                table: "RefreshTokens",
                column: "SessionId");

            // Serves the clean-up at each sign-in, which filters sessions by account, and the
            // cascade from a deleted account.
            migrationBuilder.CreateIndex(
                name: "IX_Sessions_AccountId",
                table: "Sessions",
                column: "AccountId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Rolling back discards the stored data along with the tables. Nothing refers to
            // Documents, so it can go first.
            migrationBuilder.DropTable(
                name: "Documents");

            // Must go before Sessions, which its foreign key points to.
            migrationBuilder.DropTable(
                name: "RefreshTokens");

            migrationBuilder.DropTable(
                name: "Sessions");

            // Accounts goes last, once both tables that refer to it are gone.
            migrationBuilder.DropTable(
                name: "Accounts");
        }
    }
}
