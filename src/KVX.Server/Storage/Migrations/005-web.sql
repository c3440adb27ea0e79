-- What the web edition's game script keeps, as the game sent it. The owner is a player, his tournament or a match.
CREATE TABLE webFields (
    owner TEXT NOT NULL,
    name TEXT NOT NULL,
    value TEXT NOT NULL,
    PRIMARY KEY (owner, name)
) WITHOUT ROWID;
