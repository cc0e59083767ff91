-- Version 2: an index of level names for searching by any part of a name, and one of contest runs by player.

PRAGMA user_version = 2;

-- Its rows are the levels', by rowid. Each change also names the level, so that a renumbered row cannot take another's.
CREATE VIRTUAL TABLE LevelNames USING fts5 (Name, LevelId UNINDEXED, tokenize = 'trigram');
INSERT INTO LevelNames (rowid, Name, LevelId) SELECT rowid, Name, LevelId FROM Levels;

CREATE TRIGGER LevelNamesOnInsert AFTER INSERT ON Levels BEGIN
  INSERT INTO LevelNames (rowid, Name, LevelId) VALUES (new.rowid, new.Name, new.LevelId);
END;
CREATE TRIGGER LevelNamesOnDelete AFTER DELETE ON Levels BEGIN
  DELETE FROM LevelNames WHERE rowid = old.rowid AND LevelId = old.LevelId;
END;
CREATE TRIGGER LevelNamesOnRename AFTER UPDATE OF Name ON Levels BEGIN
  UPDATE LevelNames SET Name = new.Name WHERE rowid = old.rowid AND LevelId = old.LevelId;
END;

CREATE INDEX ContestRunsByUser ON ContestRuns (UserId);
